using System.Numerics;
using Zanvori.Engine.Core;
using static Zanvori.Game.Scenes.CourtLayout;
using static Zanvori.Game.Scenes.SceneBuild;

namespace Zanvori.Game.Scenes.Court;

/// <summary>The painted lines and coloured zones that lie on the court floor.</summary>
internal static class CourtPaintBuilder
{
    public static void Build(SceneObject court)
    {
        var paint = Node("pintura", court, new Vector3(0, PaintY, 0));
        // The key and the top of the free-throw circle, coloured by the stadium dressing.
        Node("PlaneColorLibre", paint, new Vector3(0, 0.001f, (FreeThrowLineZ + BaselineZ) / 2f));
        Node("PlaneColorLibre2", paint, new Vector3(0, 0.001f, FreeThrowLineZ));
        Node("zona_2_puntos", paint, new Vector3(HoopCenter.X, 0, 0));
        Node("lineas", paint);
    }
}
