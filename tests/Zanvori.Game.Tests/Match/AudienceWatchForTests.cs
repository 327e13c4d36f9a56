using Zanvori.Engine.Core;
using Zanvori.Game.Match;

namespace Zanvori.Game.Tests.Match;

/// <summary>
/// The real crowd with a row of spectators that tells its reactions apart: in each pass the
/// spectators draw 1 to 10 in turn, so which of them go on to draw an animation says what
/// kind of reaction the pass was. Its idle loop is off.
/// </summary>
internal sealed class AudienceWatch
{
    public const int Spectators = 10;

    // Which spectators (drawing 1 to 10) play an animation in each kind of reaction.
    private static readonly Dictionary<string, string> kinds = new(StringComparer.Ordinal)
    {
        ["--AAAAAAAA"] = Audience.Dunk,
        ["-------AA-"] = Audience.TwoPointer,
        ["-----AAAAA"] = Audience.ThreePointer,
        ["-------AAA"] = Audience.EndOfMatch,
    };

    private readonly List<ScriptedRandom> passes = [];

    public AudienceWatch()
    {
        Audience = new SceneObject(Audience.ObjectName).AddComponent<Audience>();
        Audience.Enabled = false;
        for (var i = 0; i < Spectators; i++)
        {
            new SceneObject("spectator_" + i).Tag = Audience.SpectatorTag;
        }
        Audience.inicializaEspectadores();
        AudienceRandom.NewGenerator = () =>
        {
            var next = 0;
            var pass = new ScriptedRandom((min, max) => (min, max) == (1, 11) ? ++next : min);
            passes.Add(pass);
            return pass;
        };
    }

    public Audience Audience { get; }

    /// <summary>The kind of every reaction so far, in order ("other" for a pass no reaction makes).</summary>
    public List<string> Reactions => [.. passes.Select(Kind)];

    private static string Kind(ScriptedRandom pass)
    {
        var pattern = new char[Spectators];
        var spectator = -1;
        foreach (var (min, max, _) in pass.Draws)
        {
            if ((min, max) == (1, 11))
            {
                pattern[++spectator] = '-';
            }
            else if (spectator >= 0)
            {
                pattern[spectator] = 'A';
            }
        }
        return kinds.TryGetValue(new string(pattern), out var kind) ? kind : "other";
    }
}
