using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;

namespace Zanvori.Game.Match;

/// <summary>
/// The player controller. This part holds what the match set-up writes: who drives the
/// player and the kit colour it wears.
/// </summary>
public partial class PlayerMove : Component
{
    /// <summary>The computer drives this player.</summary>
    public bool isIA;

    /// <summary>The kit tint, from <see cref="playerColorTxt"/>.</summary>
    public ColorRgba playerColor = ColorRgba.White;

    /// <summary>The kit colour name ("red", "yellow", ...).</summary>
    public string playerColorTxt = "";
}
