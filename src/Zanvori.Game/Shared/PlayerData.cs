using Zanvori.Engine.Rendering;

namespace Zanvori.Game.Shared;

/// <summary>
/// The player's profile: one instance for the whole run, held by the account controller.
/// Nothing of it is stored on the device; the back-end loads and saves its values.
/// A null string or picture means "not known yet".
/// </summary>
public sealed class PlayerData
{
    public string? username;
    public string? userid;
    public string? lastOpponentUserId;
    public TextureData? avatarImage;

    /// <summary>Which player is local: online 1 = first in the room, 2 = second; 1 in every other mode.</summary>
    public int soyElPlayerNum = 1;

    public int puntosTotales;

    /// <summary>Own world ranking position; below 1 means not ranked.</summary>
    public int rankWorldPos;
    public int puntosWorld;
    public int puntosAnotadosWorld;
    public int rankCountryPos;
    public int puntosCountry;
    public int puntosAnotadosCountry;
    public int rankFriendsPos;
    public int puntosFriends;
    public int puntosAnotadosFriends;

    /// <summary>Ids of the items bought with coins, card ids or shop product ids.</summary>
    public List<string> listPurchasesByCoins = [];

    /// <summary>The equipped deck: one card id per slot, in slot order; "" for an empty slot.</summary>
    public List<string> listSkills = [];

    /// <summary>Cards that every player owns from the start.</summary>
    public readonly List<string> defaultSkillsAvailables = ["hulk", "pitufo"];

    /// <summary>The card catalogue by card id, enumerated in catalogue order.</summary>
    public readonly OrderedDictionary<string, Skill> dictSkills = new(StringComparer.Ordinal);

    public string prefixPrivateRoom = "ZANVORI#";
    public string? myPrivateRoomName;
    public string? countryISO;
    public string? countryName;
    public TextureData? countryTexture;
    public string colorKit1 = "yellow";

    /// <summary>Worn when the opponent's first kit colour is the same as ours.</summary>
    public string colorKit2 = "red";
    public string colorSkin = "black";
    public int coins;

    /// <summary>Ads consent: 0 never asked, 1 personalised ads allowed, 2 refused.</summary>
    public int customAds;
    public int numPlayersWorldRanking;

    // The opponent of the current online (or simulated online) match.
    public string? colorKitOpponent;
    public string? colorSkinOpponent;
    public string? colorKit2Opponent;
    public string? usernameOpponent;
    public TextureData? avatarImageOpponent;
    public int rankingPosOpponent;
    public string? countryISOOpponent;
    public string? countryNameOpponent;
    public TextureData? countryTextureOpponent;

    /// <summary>Achievements already unlocked, by achievement id.</summary>
    public Dictionary<string, bool> dictAchievesUnlocked = new(StringComparer.Ordinal);

    public PlayerData()
    {
        foreach (var skill in SkillCatalogue.Entries)
        {
            dictSkills.Add(skill.id, skill);
        }
    }

    /// <summary>
    /// Whether the player owns an item, by exact (case-sensitive) id: a default card, an
    /// item bought with coins, or an item every player owns. Cards are owned under either
    /// their plain id or their shop product id, so callers test both.
    /// </summary>
    public bool getIfExistPurchase(string? idpurchase)
    {
        if (string.IsNullOrEmpty(idpurchase))
        {
            return false;
        }
        return defaultSkillsAvailables.Contains(idpurchase)
            || listPurchasesByCoins.Contains(idpurchase)
            || ShopProductIds.OwnedByEveryone.Contains(idpurchase);
    }

    /// <summary>The tint of a kit, skin or avatar colour name; transparent black for an unknown name.</summary>
    public ColorRgba stringToColor(string? colorStr) => KitColors.Tint(colorStr);
}
