/*
 * Drives one input field through simulated typing, keys, pastes and clicks, then compares its
 * text, caret, focus and events. xUnit builds a new instance per test, so the constructor supplies
 * a fresh field at (100, 100), 600 x 80, with two listeners filling the lists. Queued input takes
 * effect when a frame runs, so a test queues, calls Frames and then asserts; properties set from
 * code apply at once.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.UI;

namespace Zanvori.Engine.Tests.UI;

public class InputFieldTests : UiTest
{
    private readonly InputField field;
    private readonly List<string> changes = [];
    private readonly List<string> ends = [];

    public InputFieldTests()
    {
        field = UiFactory.CreateInputField("OnlineFriendRoomCode", Canvas.Transform, "code");
        field.RectTransform.Place(100, 100, 600, 80);
        field.OnValueChanged.AddListener(changes.Add);
        field.OnEndEdit.AddListener(ends.Add);
    }

    [Fact]
    public void Focused_from_code_it_takes_typing_up_to_its_limit_and_shows_the_text_instead_of_the_placeholder()
    {
        field.CharacterLimit = 6;
        Input.Type("abc");
        Frames(1);
        Assert.Equal("", field.Text);   // not focused yet: typing goes nowhere

        field.Focus();
        // Six characters fill the limit of 6, so "xyz", queued for the same frame, is dropped
        // whole and a single change is reported.
        Input.Type("Größe¿");
        Input.Type("xyz");
        Frames(1);
        Assert.Equal("Größe¿", field.Text);
        Assert.Equal(6, field.CaretPosition);
        Assert.Equal(["Größe¿"], changes);
        Assert.Equal("Größe¿", field.TextComponent!.Text);
        Assert.False(field.Placeholder!.Enabled);
    }

    [Fact]
    public void Backspace_removes_once_when_pressed_and_repeats_while_held_even_with_time_stopped()
    {
        Time.TimeScale = 0;
        field.Focus();
        field.Text = "abcdefghijklmnopqrstuvwxyz";
        field.CaretPosition = field.Text.Length;
        Input.PressKey(UiKey.Backspace);
        // PressKey gives the first removal, 26 to 25; the held state drives the repeats. The first
        // 30 frames make up the half-second delay, and six more at one repeat per 3 frames remove
        // about two letters, with a frame of slack either way. TimeScale 0 shows that the repeat
        // does not run on scaled time.
        Input.SetKeyHeld(UiKey.Backspace, true);
        Frames(1);
        Assert.Equal(25, field.Text.Length);
        Frames(29);     // still inside the repeat delay (half a second)
        Assert.Equal(25, field.Text.Length);
        Frames(6);      // repeats every 3 frames after that
        Assert.InRange(field.Text.Length, 22, 24);
        var before = field.Text.Length;
        Input.SetKeyHeld(UiKey.Backspace, false);
        Frames(10);
        Assert.Equal(before, field.Text.Length);
    }

    [Fact]
    public void Paste_inserts_at_the_caret_without_line_breaks_and_within_the_limit()
    {
        field.CharacterLimit = 8;
        field.Focus();
        field.Text = "ab";
        field.CaretPosition = 1;
        // "ab" leaves room for six under the limit of 8. The line break goes first, then 123456
        // lands after the "a", which moves the caret from 1 to 7.
        Input.Paste("12\n3456789");
        Frames(1);
        Assert.Equal("a123456b", field.Text);
        Assert.Equal(7, field.CaretPosition);
    }

    /// <summary>
    /// All keys are queued before one frame, so their order must survive within it. In the first
    /// row the caret goes 4, 3, 2 and Backspace takes the "c", leaving it at 1. The last row shows
    /// Backspace at the start and Delete at the end doing nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { UiKey.Left, UiKey.Left, UiKey.Backspace }, "aía", 1)]
    [InlineData(new[] { UiKey.Home, UiKey.Delete }, "cía", 0)]
    [InlineData(new[] { UiKey.Home, UiKey.Right, UiKey.End, UiKey.Backspace }, "ací", 3)]
    [InlineData(new[] { UiKey.Home, UiKey.Backspace, UiKey.End, UiKey.Delete }, "acía", 4)]
    public void Editing_keys_move_the_caret_and_remove_whole_characters(UiKey[] keys, string expected, int caret)
    {
        field.Focus();
        field.Text = "acía";
        field.CaretPosition = 4;
        foreach (var k in keys)
        {
            Input.PressKey(k);
        }
        Frames(1);
        Assert.Equal(expected, field.Text);
        Assert.Equal(caret, field.CaretPosition);
    }

    [Fact]
    public void A_click_focuses_it_and_a_press_elsewhere_or_enter_ends_the_edit()
    {
        ClickAt(300, 140);
        Assert.True(field.IsFocused);
        Assert.Same(field, Ui.Focused);
        Input.Type("hi");
        Frames(1);
        ClickAt(1500, 900);
        Assert.False(field.IsFocused);
        Assert.Equal(["hi"], ends);

        field.Focus();
        Input.Type("!");
        Input.PressKey(UiKey.Enter);
        Frames(1);
        Assert.False(field.IsFocused);
        Assert.Equal(["hi", "hi!"], ends);
    }

    [Fact]
    public void The_caret_blinks_after_the_typed_text_while_focused()
    {
        field.Focus();
        Input.Type("abc");
        Frames(1);
        var caret = field.TextComponent!.Transform.Find("Caret")!.Owner.GetComponent<Image>()!;
        Assert.True(caret.Enabled);
        var width = Ui.TextMetrics.MeasureWidth("abc", field.TextComponent.FontSize, false);
        Assert.Equal(width, caret.RectTransform.AnchoredPosition.X + field.CaretWidth / 2, 3);
        // With the frame above this passes the half-second mark, where the caret is in its hidden
        // phase. After Unfocus, 40 more frames would be long enough to bring it back if blinking
        // went on.
        Frames(32);
        Assert.False(caret.Enabled);
        field.Unfocus();
        Frames(40);
        Assert.False(caret.Enabled);
    }

    [Fact]
    public void Text_set_from_code_is_silent_and_cut_to_the_limit()
    {
        field.CharacterLimit = 4;
        field.Text = "ABCDEFG";
        Assert.Equal("ABCD", field.Text);
        Assert.Empty(changes);
    }
}
