/*
 * Checks how a JoyButton turns pointer events into a state string that lasts one frame. The
 * constructor builds a lone button in an empty world, and each test sends events to it directly,
 * runs a frame and reads estado.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Hosting;
using Zanvori.Engine.UI;
using Zanvori.Game.Match;

namespace Zanvori.Game.Tests.Match;

public class JoyButtonTests
{
    private readonly JoyButton button;

    public JoyButtonTests()
    {
        World.Reset();
        // Makes an exception inside a component fail the test.
        World.ThrowOnComponentErrors = true;
        button = new SceneObject("Boton Jump") { Tag = "joybutton_player1" }.AddComponent<JoyButton>();
        HeadlessHost.Run(1);
    }

    // Per frame: what arrives before it ("d" down, "u" up, "du" both), and the state it shows.
    [Theory]
    [InlineData("d,,,u,,", "down,none,none,up,none,none")]
    [InlineData("d,u,", "down,up,none")]
    [InlineData("du,,", "up,none,none")]
    [InlineData(",,", "none,none,none")]
    public void Each_press_and_release_shows_for_one_frame(string arrivals, string expected)
    {
        // Splitting "d,u," gives three entries, the last one empty, so three frames run and the
        // result is "down,up,none". With "du" both events precede the same frame and only the
        // release shows.
        var shown = new List<string>();
        foreach (var arrival in arrivals.Split(','))
        {
            foreach (var e in arrival)
            {
                if (e == 'd')
                {
                    button.OnPointerDown(new PointerEventData());
                }
                else
                {
                    button.OnPointerUp(new PointerEventData());
                }
            }
            HeadlessHost.Run(1);
            shown.Add(button.estado.Replace("_joybutton_player1", ""));
        }

        Assert.Equal(expected, string.Join(",", shown));
    }

    [Fact]
    public void The_state_names_the_button_tag_as_its_readers_look_for_it()
    {
        button.OnPointerDown(new PointerEventData());
        HeadlessHost.Run(1);

        Assert.Equal(JoyButton.StateFor(JoyButton.DownPrefix, "player1"), button.estado);
        Assert.Equal("down_joybutton_player1", button.estado);
    }
}
