using Zanvori.Engine.Core;
using Zanvori.Game.Account;
using Zanvori.Game.Content.Sounds;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Scenes;

namespace Zanvori.Game.Shared;

/// <summary>
/// The managers that live for the whole run. The start scene normally brings them; a run
/// that opens another scene first (a match straight from the command line, a test) makes
/// them here before loading it.
/// </summary>
public static class GameBootstrap
{
    public const string AudioManagerObjectName = "AudioManager";

    /// <summary>Makes the account controller, the sound table and the ad manager unless they exist.</summary>
    public static void CreateLongLivedObjects()
    {
        if (PlayGamesController.Find() is null)
        {
            new SceneObject(PlayGamesController.ObjectName).AddComponent<PlayGamesController>();
        }
        if (AudioManager.Find() is null)
        {
            new SceneObject(AudioManagerObjectName).AddComponent<AudioManager>(m => m.sounds = SoundTable.Create());
        }
        if (AdmobManager.Find() is null)
        {
            new SceneObject(AdmobManager.ObjectName).AddComponent<AdmobManager>();
        }
        SceneManager.SceneLoaded -= AttachMatchControllers;
        SceneManager.SceneLoaded += AttachMatchControllers;
    }

    /// <summary>
    /// Puts the match controller and the online lobby on their objects of the match scene
    /// when the scene does not carry them itself.
    /// </summary>
    public static void AttachMatchControllers(Scene scene)
    {
        if (scene.Name != GameScenes.Game)
        {
            return;
        }
        AttachOnce<GameManagerController>(GameManagerController.ObjectName);
        AttachOnce<PhotonManager>(PhotonManager.ObjectName);
    }

    private static void AttachOnce<T>(string objectName) where T : Component, new()
    {
        if (World.Find(objectName) is { } obj && obj.GetComponent<T>() is null)
        {
            obj.AddComponent<T>();
        }
    }
}
