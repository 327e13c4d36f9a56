using Zanvori.Engine.Core.Network;
using static Zanvori.Game.Scenes.SceneBuild;

namespace Zanvori.Game.Scenes.Managers;

/// <summary>
/// The objects that carry the match's managers: the set-up controller, the card engine,
/// the effect sprites, the crowd and the online lobby. Their components come with the
/// match code; the objects exist so that everything finds them by name.
/// </summary>
internal static class ManagersBuilder
{
    public static void Build()
    {
        Node("GameManagerController").AddComponent<NetworkView>(v => v.ViewId = SceneViewIds.GameManagerController);
        Node("CheatManager").AddComponent<NetworkView>(v => v.ViewId = SceneViewIds.CheatManager);
        Node("StadiumEvents").AddComponent<NetworkView>(v => v.ViewId = SceneViewIds.StadiumEvents);
        Node("AudienceManager");
        Node("NetworkManager");
    }
}
