/*
 * Checks how a player's deck of cards is laid onto the three skill buttons. The constructor builds
 * the button objects under a disabled canvas, with the child names that the set-up and the checks
 * look up by path. A test fills the deck, may deactivate a button, calls PlayerCardButtons.SetUp
 * once or twice and then reads the id, text and active state of the buttons. No frames are run, so
 * the results must be there when the call returns.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Tests.Match;

public class PlayerCardButtonsTests
{
    private readonly SceneObject skills;
    private readonly PlayerData profile = new();

    public PlayerCardButtonsTests()
    {
        PlayerRig.Reset(MainMenu.AgainstComputer);
        var canvas = UiFactory.CreateCanvas(PlayerCardButtons.CanvasName);
        // Starts disabled, so the first test can show that SetUp is what turns the canvas on.
        canvas.Enabled = false;
        skills = canvas.Owner;
        for (var i = 1; i <= 3; i++)
        {
            var button = UiFactory.CreatePanel($"SkillButton{i}", skills.Transform, ColorRgba.Black).Owner;
            button.AddComponent<StandIns.SkillButton>();
            UiFactory.CreatePanel("border", button.Transform, ColorRgba.Black);
            var holder = UiFactory.CreateRect("ImageHolder", button.Transform);
            var slot = UiFactory.CreatePanel("slot", holder.Transform, ColorRgba.Black);
            UiFactory.CreatePanel("Image", slot.Transform, ColorRgba.White);
            UiFactory.CreateText("Text (TMP)", slot.Transform, "");
        }
    }

    [Fact]
    public void Each_active_button_shows_its_deck_card()
    {
        profile.listSkills.AddRange(["hulk", "pitufo", "ice_king"]);

        PlayerCardButtons.SetUp(skills, profile);

        Assert.True(skills.GetComponent<Canvas>()!.Enabled);
        var first = Button(1);
        Assert.Equal("hulk", first.GetComponent<StandIns.SkillButton>()!.id);
        Assert.Equal(ColorRgba.White, Child(first, "border").GetComponent<Image>()!.Color);
        Assert.Equal(profile.dictSkills["hulk"].color, Child(first, "ImageHolder/slot").GetComponent<Image>()!.Color);
        // No text has been put into the language table here, so the label shows the key itself.
        Assert.Equal("skill_hulk", Child(first, "ImageHolder/slot/Text (TMP)").GetComponent<Text>()!.Text);
        Assert.Equal("ice_king", Button(3).GetComponent<StandIns.SkillButton>()!.id);
        Assert.All([1, 2, 3], i => Assert.True(Button(i).ActiveSelf));
    }

    [Fact]
    public void Inactive_buttons_are_skipped_so_the_deck_goes_to_the_active_ones()
    {
        profile.listSkills.AddRange(["hulk", "pitufo", "ice_king"]);
        // Cards are dealt along the active buttons and not by button number, so the first card
        // moves on to button 2 and the third finds no place.
        Button(1).SetActive(false);

        PlayerCardButtons.SetUp(skills, profile);

        Assert.Equal("hulk", Button(2).GetComponent<StandIns.SkillButton>()!.id);
        Assert.Equal("pitufo", Button(3).GetComponent<StandIns.SkillButton>()!.id);
    }

    /// <summary>
    /// Split keeps the empty entry, so "hulk,,pitufo" gives three deck places with the second one
    /// empty. An unusable card hides its own button and does not pull the next card forward.
    /// </summary>
    [Theory]
    [InlineData("empty slot", "hulk,,pitufo", 2)]
    [InlineData("deck shorter than the buttons", "hulk", 2)]
    [InlineData("card not in the catalogue", "hulk,no_such_card,pitufo", 2)]
    [InlineData("name missing from the chosen text table", "hulk,pitufo,ice_king", 3)]
    public void A_button_without_a_usable_card_is_hidden(string @case, string deck, int hidden)
    {
        profile.listSkills.AddRange(deck.Split(','));
        // Only the last case fills the text table. It has names for the first two cards and none
        // for ice_king, so button 3 is the one hidden.
        if (@case.StartsWith("name", StringComparison.Ordinal))
        {
            Language.dTextos["skill_hulk"] = "Hulk";
            Language.dTextos["skill_pitufo"] = "Smurf";
        }

        PlayerCardButtons.SetUp(skills, profile);

        Assert.False(Button(hidden).ActiveSelf, @case);
        Assert.Equal("", Button(hidden).GetComponent<StandIns.SkillButton>()!.id);
        Assert.True(Button(1).ActiveSelf, @case);
    }

    [Fact]
    public void A_second_set_up_gives_every_card_the_same_button()
    {
        // Two players on one device: both controllers dress the buttons from the one deck.
        profile.listSkills.AddRange(["hulk", "", "pitufo"]);

        PlayerCardButtons.SetUp(skills, profile);
        // The first call hides button 2 for the empty place. If the second call skipped it as
        // inactive, button 3 would receive the empty place and pitufo would vanish.
        PlayerCardButtons.SetUp(skills, profile);

        Assert.Equal("hulk", Button(1).GetComponent<StandIns.SkillButton>()!.id);
        Assert.False(Button(2).ActiveSelf);
        Assert.Equal("", Button(2).GetComponent<StandIns.SkillButton>()!.id);
        Assert.True(Button(3).ActiveSelf);
        Assert.Equal("pitufo", Button(3).GetComponent<StandIns.SkillButton>()!.id);
        Assert.Equal("skill_pitufo", Child(Button(3), "ImageHolder/slot/Text (TMP)").GetComponent<Text>()!.Text);
    }

    [Fact]
    public void A_button_the_scene_left_inactive_stays_out_of_a_second_set_up()
    {
        profile.listSkills.AddRange(["hulk", "pitufo", "ice_king"]);
        // This button was inactive before any set-up, unlike one that SetUp hid itself. The second
        // call must tell the two apart: this one stays out of the deal, a hidden one keeps its
        // place.
        Button(1).SetActive(false);

        PlayerCardButtons.SetUp(skills, profile);
        PlayerCardButtons.SetUp(skills, profile);

        Assert.False(Button(1).ActiveSelf);
        Assert.Equal("hulk", Button(2).GetComponent<StandIns.SkillButton>()!.id);
        Assert.Equal("pitufo", Button(3).GetComponent<StandIns.SkillButton>()!.id);
    }

    private SceneObject Button(int number) => skills.Transform.Find($"SkillButton{number}")!.Owner;

    private static SceneObject Child(SceneObject button, string path) => button.Transform.Find(path)!.Owner;
}
