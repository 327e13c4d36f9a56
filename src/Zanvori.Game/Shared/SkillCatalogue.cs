/*
 * Builds the fixed table of power-up cards once, at static initialisation: each row goes through
 * Card, which turns three colour bytes into a tint and joins it with the id and name in an
 * immutable Skill.
 */
using Zanvori.Engine.Rendering;

namespace Zanvori.Game.Shared;

/// <summary>
/// The 22 power-up cards in catalogue order. Code that walks the catalogue (surprise
/// boxes, the computer opponent's card draw) sees this order, so keep it stable.
/// </summary>
public static class SkillCatalogue
{
    /// <summary>
    /// Repeated reads hand out the same Skill objects. The ids ice_king, roman_empire and
    /// triassic_park are also spelled out in ShopProductIds, so a change to one of them has to be
    /// made in both places.
    /// </summary>
    public static IReadOnlyList<Skill> Entries { get; } =
    [
        Card("hulk", "The Beast", 158, 255, 93),
        Card("pitufo", "Lilliput", 142, 201, 211),
        Card("ice_king", "Ice King", 76, 125, 205),
        Card("roman_empire", "Roman Empire", 47, 70, 62),
        Card("triassic_park", "Triassic Park", 0, 113, 33),
        Card("balloon", "balloon", 255, 126, 231),
        Card("football", "football", 0, 0, 0),
        Card("beachball", "beachball", 235, 162, 22),
        Card("sonico", "sonico", 146, 31, 31),
        Card("patman", "patman", 39, 32, 169),
        Card("crazy_basket", "Crazy Basket", 255, 101, 24),
        Card("banana_pancake", "Banana pancake", 232, 208, 45),
        Card("fire_queen", "fire queen", 255, 0, 0),
        Card("sumo", "sumo", 2, 2, 70),
        Card("teleportation", "teleportation", 47, 226, 166),
        Card("invisible", "invisible", 123, 56, 152),
        Card("rubberball", "rubberball", 56, 32, 144),
        Card("paperbin", "paperbin", 0, 129, 0),
        Card("cornfield", "cornfield", 255, 196, 0),
        Card("cosmonaut", "cosmonaut", 0, 0, 0),
        Card("portal", "portal", 173, 89, 0),
        Card("onice", "onice", 48, 184, 175),
    ];

    /// <summary>
    /// Leaves the description empty for each card. The channels run from 0 to 255, and no alpha is
    /// passed.
    /// </summary>
    private static Skill Card(string id, string name, byte r, byte g, byte b) =>
        new(id, name, "", ColorRgba.FromBytes(r, g, b));
}
