using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;

namespace Zanvori.Game.Match;

/// <summary>Copies both players' points from the score board over the basket to the top markers of the HUD.</summary>
public sealed class Marcador : Component
{
    public static readonly (string Board, string Label)[] Pairs =
    [
        ("txt_point_player1", "pointsPlayer1MarkerTop"),
        ("txt_point_player2", "pointsPlayer2MarkerTop"),
    ];

    protected override void Update()
    {
        foreach (var (board, label) in Pairs)
        {
            if (World.Find(board)?.GetComponent<TextMesh3D>() is { } from && World.Find(label)?.GetComponent<Text>() is { } to)
            {
                to.Text = from.Text;
            }
        }
    }
}
