using Zanvori.Engine.Core;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Account;

/// <summary>
/// The account controller: one object for the whole run, found by its name, holding the
/// player's profile. A second copy destroys itself when it is created. Until sign-in
/// exists the profile keeps its defaults.
/// </summary>
public sealed class PlayGamesController : Component
{
    public const string ObjectName = "PlayGamesController";

    /// <summary>The controller that survives.</summary>
    public static PlayGamesController? instance;

    /// <summary>The back-end accepts this app version.</summary>
    public static bool isUpdated;

    /// <summary>Why the version is not accepted: "no_updated" or "disconnected".</summary>
    public static string motivoNoUpdated = "";

    /// <summary>The deck slots have been loaded.</summary>
    public static bool skillsLoaded;

    /// <summary>Go from a match straight back to online play.</summary>
    public static bool fromGameToOnline;

    /// <summary>The one profile record of the run; made when the controller is created.</summary>
    public PlayerData playerDataObj = new();

    /// <summary>The controller, found by its object name; null when there is none.</summary>
    public static PlayGamesController? Find() => World.Find(ObjectName)?.GetComponent<PlayGamesController>();

    /// <summary>The profile of the run, or null when there is no account controller.</summary>
    public static PlayerData? Profile => Find()?.playerDataObj;

    protected override void Awake()
    {
        if (instance is not null && instance.IsAlive && !instance.Owner.IsDestroyed && !ReferenceEquals(instance, this))
        {
            World.Destroy(Owner);
            return;
        }
        instance = this;
        World.DontDestroyOnLoad(Owner);
    }
}
