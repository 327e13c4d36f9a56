/*
 * Applies one kit colour, flag, logo and player name to the court's scene objects.
 * setCustomStadium is the way in: it does the dressing only while contStadium is 0, and each call,
 * dressing or not, ends by raising builtStadium and announcing the local player as ready. Objects
 * are found by name or tag and materials by a path ending in the kit colour; one that is missing
 * is passed over. dressSeats creates a single random generator and hands it to seatSpectator, so
 * each seat's choices continue the same sequence.
 */
using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

// The stadium dressed once in one player's identity: kit colour on the seats, the
// free-throw planes and the protectors, his flag on the floor, his country and name as
// the stadium's name, his picture as the floor logo; online, spectators in the seats.
public partial class GameManagerController
{
    public const string SeatTag = "silla";
    public const string SpectatorTemplatePath = "Prefabs/audience";
    public const string AllPlayersReadyCall = "allplayersReadyToGo";

    /// <summary>Width of the floor logo, whatever the size of the picture.</summary>
    public const float FloorLogoSize = 1.6f;

    public static readonly Vector3 SpectatorSeatOffset = new(0f, -0.58f, 0.535f);
    public static readonly Vector3 SpectatorArmchairOffset = new(0f, -0.74f, 0.55f);
    public static readonly float[] SpectatorSizes = [0.77f, 0.80f, 0.83f];
    public const float ArmchairGrowth = 0.2f;

    /// <summary>
    /// contStadium goes up on each call, so a second call with another identity changes nothing in
    /// the scene. builtStadium is false while the work runs and stays false if a step throws, so it
    /// can be read as "dressing finished".
    /// </summary>
    public void setCustomStadium(string? colorKit, string? countryName, TextureData? countryTexture, Sprite? spriteLogo, string? playerName)
    {
        builtStadium = false;
        if (contStadium == 0)
        {
            dressSeats(colorKit);
            Audience.Find()?.inicializaEspectadores();
            SetMaterial("PlaneColorLibre", "Materials/color_tiro_libre_" + colorKit);
            SetMaterial("PlaneColorLibre2", "Materials/color_tiro_libre_" + colorKit);
            dressFloorNames(countryName, countryTexture, playerName);
            dressFloorLogo(spriteLogo);
            dressTagged("protector1", "Materials/protector_1_" + colorKit);
            dressTagged("protector2", "Materials/protector_2_" + colorKit);
        }
        contStadium++;
        builtStadium = true;
        // Sent on repeat calls too, since it stands outside the contStadium check. A controller
        // without a NetworkView skips it.
        GetComponent<NetworkView>()?.Rpc(AllPlayersReadyCall, RemoteTarget.AllBuffered, "player" + profile.soyElPlayerNum);
    }

    /// <summary>
    /// In other modes the seats only change material: none is removed and none gets a spectator.
    /// </summary>
    private static bool SeatsTakeSpectators => IsOnline || IsSimulatedOnline;

    private static void dressSeats(string? colorKit)
    {
        // A colour without a seat material leaves the seats as they were.
        var seatMaterial = Resources.Load<Material>("Materials/seat_" + colorKit);
        var random = AudienceRandom.NewGenerator();
        // Works on a copy of the list, because the loop destroys seats as it goes.
        foreach (var seat in World.FindAllWithTag(SeatTag).ToList())
        {
            if (seatMaterial is not null && seat.GetComponent<MeshRenderer>() is { } renderer)
            {
                renderer.Material = seatMaterial;
            }
            if (!SeatsTakeSpectators)
            {
                continue;
            }
            if (seat.Name.Contains("Delete", StringComparison.Ordinal))
            {
                World.Destroy(seat);
                continue;
            }
            // Next(1, 7) gives 1 to 6, so 4, 5 and 6 pass: about half of the "Base" seats are
            // filled.
            if (seat.Name.Contains("Base", StringComparison.Ordinal) && random.Next(1, 7) > 3)
            {
                seatSpectator(seat, colorKit, random);
            }
        }
    }

    private static void seatSpectator(SceneObject seat, string? colorKit, Random random)
    {
        if (Resources.Load<ObjectTemplate>(SpectatorTemplatePath) is not { } template)
        {
            return;
        }
        var spectator = World.Instantiate(template, seat.Transform.Position, seat.Transform.Rotation, seat.Transform);
        // Set after parenting, so the offset is measured from the seat and turns with it.
        spectator.Transform.LocalPosition = SpectatorSeatOffset;

        // The first draw is 1 to 7, and 4 to 7 pick the kit's own colour: four spectators in seven
        // on average. Those have variants 1 and 2, the others 1 to 6.
        var look = random.Next(1, 8) >= 4
            ? "Materials/audience_" + colorKit + "_" + random.Next(1, 3)
            : "Materials/audience_" + random.Next(1, 7);
        if (Utils.GetChildWithName(spectator, "Audience")?.GetComponent<SkinnedMeshRenderer>() is { } body
            && Resources.Load<Material>(look) is { } material)
        {
            body.Material = material;
        }

        // The draw is 1 to 3, shifted to index 0 to 2. In an armchair the largest size becomes
        // 0.83 + 0.2 = 1.03.
        var size = SpectatorSizes[random.Next(1, 4) - 1];
        if (seat.Transform.Parent?.Owner.Name.Contains("butaca", StringComparison.Ordinal) == true)
        {
            spectator.Transform.LocalPosition = SpectatorArmchairOffset;
            size += ArmchairGrowth;
        }
        spectator.Transform.LocalScale = new Vector3(size);
        // Started at different points of their loop, the spectators do not move in step.
        spectator.GetComponent<Animator>()?.Restart(0, (float)random.NextDouble());
    }

    private static void dressFloorNames(string? countryName, TextureData? countryTexture, string? playerName)
    {
        // Without a flag picture the floor keeps the flag it shows.
        if (countryTexture is not null)
        {
            foreach (var name in new[] { "flagP1_suelo", "flagP1_suelo_2" })
            {
                Obj(name)?.GetComponent<MeshRenderer>()?.Material?.SetTexture(MaterialProperty.MainTexture, countryTexture);
            }
        }
        SetText("TextStadiumCountry", countryName ?? "");
        var stadiumName = Obj("TextStadiumName");
        // A player without a name leaves the stadium its own name.
        if (!string.IsNullOrEmpty(playerName))
        {
            SetText(stadiumName, playerName);
        }
        // Unlike the floor flags, the letters take the texture even when it is null, which clears
        // their face.
        if (stadiumName?.GetComponent<TextMesh3D>() is { } letters)
        {
            letters.FaceTexture = countryTexture;
        }
    }

    private static void dressFloorLogo(Sprite? spriteLogo)
    {
        var logo = Obj("kit_logo_image_suelo_1");
        SetPicture(logo, spriteLogo);
        if (spriteLogo is not null && logo?.GetComponent<SpriteRenderer>() is { } renderer)
        {
            // Scales by the longer side: a 512 by 256 picture gets 512 / 1.6 = 320 pixels per
            // unit, so it lies 1.6 units wide and 0.8 high.
            renderer.PixelsPerUnit = Math.Max(spriteLogo.Width, spriteLogo.Height) / FloorLogoSize;
        }
    }

    private static void dressTagged(string tag, string materialPath)
    {
        foreach (var obj in World.FindAllWithTag(tag))
        {
            SetMaterial(obj, materialPath);
        }
    }
}
