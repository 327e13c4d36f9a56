using Zanvori.Engine.Rendering;

namespace Zanvori.Game.Shared;

/// <summary>One power-up card of the catalogue.</summary>
public sealed record Skill
{
    public Skill(string idp, string namep, string descriptionp, ColorRgba colorp)
    {
        id = idp;
        name = namep;
        description = descriptionp;
        color = colorp;
    }

    /// <summary>Lower-case card id: the word that names the card in decks, saves, remote calls and resource paths.</summary>
    public string id { get; }

    /// <summary>Internal catalogue name; players see the translated text "skill_" + id instead.</summary>
    public string name { get; }

    public string description { get; }

    /// <summary>Tint of the card's tiles and buttons; always opaque.</summary>
    public ColorRgba color { get; }
}
