using Zanvori.Engine.Core;
using Zanvori.Engine.UI;

namespace Zanvori.Game.Match;

/// <summary>
/// The on-screen jump button. Its state <see cref="estado"/> is "none_", "down_" or "up_"
/// followed by the button's tag ("joybutton_player1"): a touch gives exactly one frame of
/// "down_" and its release one frame of "up_", however long the finger stays. A touch and
/// its release that both arrive between two frames give only "up_".
/// </summary>
// Before the players, so they read this frame's state.
[ExecutionOrder(-100)]
public sealed class JoyButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public const string DownPrefix = "down_";
    public const string UpPrefix = "up_";
    public const string NonePrefix = "none_";
    public const string PressedSprite = "Sprites/Handle_Ridged_snes_press";
    public const string ReleasedSprite = "Sprites/Handle_Ridged_snes";

    /// <summary>This frame's state followed by the button's tag.</summary>
    public string estado = "";
    /// <summary>A press arrived since the button's last frame.</summary>
    public bool clickDown;
    /// <summary>A release arrived since the button's last frame.</summary>
    public bool clickUp;

    protected override void Start() => estado = NonePrefix + Tag;

    public void OnPointerDown(PointerEventData eventData)
    {
        clickDown = true;
        clickUp = false;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        clickDown = false;
        clickUp = true;
    }

    protected override void Update()
    {
        if (clickDown)
        {
            estado = DownPrefix + Tag;
            ShowSprite(PressedSprite);
        }
        else if (clickUp)
        {
            estado = UpPrefix + Tag;
            ShowSprite(ReleasedSprite);
        }
        else
        {
            estado = NonePrefix + Tag;
        }
        clickDown = false;
        clickUp = false;
    }

    /// <summary>The state a reader looks for: "down_joybutton_player1" for a press of player 1's button.</summary>
    public static string StateFor(string prefix, string playerTag) => prefix + "joybutton_" + playerTag;

    private void ShowSprite(string path) => GetComponent<Image>()?.SetSprite(path);
}
