/*
 * Names that serve as dictionary keys in InputBindings, where InputBindings.Default binds each
 * constant. The methods build the same strings from a player tag or skill number, so a prefix
 * changed here must change in both places. Lookup there is ordinal, so case matters.
 */
namespace Zanvori.Engine.Input;

/// <summary>The names of the game's axes and buttons.</summary>
public static class InputNames
{
    public const string HorizontalPlayer1 = "Horizontal_player1";
    public const string VerticalPlayer1 = "Vertical_player1";
    public const string JumpPlayer1 = "Jump_player1";
    public const string HorizontalPlayer2 = "Horizontal_player2";
    public const string VerticalPlayer2 = "Vertical_player2";
    public const string JumpPlayer2 = "Jump_player2";
    public const string StartButton = "start_button";
    public const string FireSkill1 = "fire_skill_1";
    public const string FireSkill2 = "fire_skill_2";
    public const string FireSkill3 = "fire_skill_3";

    /// <summary>"Horizontal_" followed by a player's tag ("player1").</summary>
    public static string Horizontal(string playerTag) => "Horizontal_" + playerTag;

    public static string Vertical(string playerTag) => "Vertical_" + playerTag;

    public static string Jump(string playerTag) => "Jump_" + playerTag;

    /// <summary>
    /// FireSkill(2) gives "fire_skill_2", equal to FireSkill2; the number is not checked, and the
    /// default bindings cover 1 to 3.
    /// </summary>
    public static string FireSkill(int number) => "fire_skill_" + number;
}
