using Zanvori.Engine.Core;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

// Online, the lobby spawns the networked players and the master phone the networked ball
// as copies of their templates; they take the scene names the match looks them up by.
public partial class GameManagerController
{
    public const string CloneSuffix = "(Clone)";
    public const string MatchBallName = "ball";

    private void tidyUpNetworkedObjects()
    {
        foreach (var name in new[] { "player1", "player2" })
        {
            if (Obj(name + CloneSuffix) is { } spawned)
            {
                spawned.Name = name;
                if (spawned.GetComponent<PlayerMove>() is { } move)
                {
                    move.Enabled = false;
                }
            }
        }
        if (Obj(MatchBallName + CloneSuffix) is { } networkedBall)
        {
            replaceSceneBall(networkedBall);
        }
    }

    /// <summary>The scene's own match ball gives way to the networked one; spare balls stay.</summary>
    private static void replaceSceneBall(SceneObject networkedBall)
    {
        foreach (var ball in World.FindAllWithTag(Utils.BallTag).ToArray())
        {
            if (!ReferenceEquals(ball, networkedBall) && ball.GetComponent<IMatchBall>() is { isBall2: false })
            {
                World.Destroy(ball);
            }
        }
        networkedBall.Name = MatchBallName;
    }
}
