/*
 * Assembles the renderer showcase from code alone: meshes, textures and materials are generated
 * here and hung on scene objects. Build sets the global fog and ambient light first, since the
 * camera copies the fog colour, then calls a builder for each group. Part attaches a mesh to a
 * parent and serves the hoops and players, while the two stands share cached spectator meshes and
 * materials. Once built, the scene moves through small components, Orbit, Sway and ColorCycle,
 * which work out position or colour from the elapsed time.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;

namespace Zanvori.Desktop.Demos;

/// <summary>
/// A showcase of the renderer: a small lit arena with a reflective court, stands
/// of instanced seats and spectators, two hoops, players, a ball with a trail,
/// confetti, a camera-facing sprite and world text, under soft fog.
/// </summary>
public static class RenderDemoScene
{
    public const string Name = "render-demo";

    private static readonly ColorRgba Kit = ColorRgba.FromHex("#E8403A");
    private static readonly ColorRgba Rival = ColorRgba.FromHex("#2F7DE1");

    public static void Build()
    {
        RenderSettings.FogColor = ColorRgba.FromHex("#BFD9F2");
        RenderSettings.FogStart = 22f;
        RenderSettings.FogEnd = 75f;
        RenderSettings.AmbientSkyColor = new ColorRgba(0.55f, 0.62f, 0.75f);
        RenderSettings.AmbientGroundColor = new ColorRgba(0.38f, 0.33f, 0.30f);

        var camera = new SceneObject("Main Camera").WithTag(Camera.MainCameraTag);
        camera.AddComponent<Camera>(c =>
        {
            c.FieldOfView = 50f;
            // Uses the fog colour, so fogged distance blends into the background; FogColor must be
            // set before this runs.
            c.BackgroundColor = RenderSettings.FogColor;
        });
        camera.Transform.Position = new Vector3(0f, 7.5f, -15f);
        // Aimed after the position is set, since the direction depends on it. Sway later shifts
        // the position alone, so this angle stays.
        camera.Transform.LookAt(new Vector3(0f, 1.2f, 1.5f));
        camera.AddComponent(new Sway { Amplitude = 1.2f, Speed = 0.25f });

        AddLights();
        BuildCourt();
        BuildStands(side: 1f);
        BuildStands(side: -1f);
        BuildHoop(z: 12.5f);
        BuildHoop(z: -12.5f);
        BuildPlayer("player1", new Vector3(-2.5f, 0f, 3f), Kit, 20f);
        BuildPlayer("player2", new Vector3(2.8f, 0f, 6.5f), Rival, 200f);
        BuildBall();
        BuildEffects();
        BuildTexts();
    }

    private static void AddLights()
    {
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Rotations.Euler(52f, 35f, 0f);
        sun.AddComponent<Light>(l =>
        {
            l.Color = ColorRgba.FromHex("#FFF4E0");
            l.Intensity = 0.85f;
        });
        var fill = new SceneObject("Fill");
        fill.Transform.Rotation = Rotations.Euler(25f, 210f, 0f);
        fill.AddComponent<Light>(l =>
        {
            l.Color = ColorRgba.FromHex("#9CC4FF");
            l.Intensity = 0.3f;
        });
        var basket = new SceneObject("BasketLight");
        basket.Transform.Position = new Vector3(0f, 4.5f, 10.5f);
        basket.AddComponent<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = ColorRgba.FromHex("#FFB347");
            l.Intensity = 1.4f;
            l.Range = 9f;
        });
        // Sets the light's colour on each update, so the orange above lasts until the first one.
        basket.AddComponent(new ColorCycle());
    }

    private static void BuildCourt()
    {
        var court = new Material("Court") { MainTexture = CourtTexture(), Glossiness = 0.35f };
        court.SetFloat(MaterialProperty.ReflectionStrength, 0.22f);
        var floor = new SceneObject("Court");
        floor.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Meshes.Plane(16f, 28f);
            r.Material = court;
        });
        floor.AddComponent<PlanarReflection>();

        // Sits 0.02 below the court, because two planes at the same height would flicker through
        // each other where they overlap.
        var apron = new SceneObject("Apron").At(new Vector3(0f, -0.02f, 0f));
        apron.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Meshes.Plane(60f, 70f);
            r.Material = new Material("Apron", ColorRgba.FromHex("#3D4F6B"));
        });
    }

    /// <summary>
    /// At 512 by 896 pixels for a 16 by 28 floor, one unit is 32 pixels both ways, so circles stay
    /// round. Shapes drawn later cover earlier ones: wood, seams, paint, lines, lettering.
    /// </summary>
    private static TextureData CourtTexture()
    {
        var c = TextureCanvas.Create("Court", 512, 896);
        c.LinearGradient(0, 0, 512, 896, ColorRgba.FromHex("#E9B97A"), ColorRgba.FromHex("#D9A15E"));
        for (var x = 0; x < 512; x += 32)
        {
            c.FillRect(x, 0, 2, 896, ColorRgba.FromHex("#C98E4E").WithAlpha(0.5f));
        }
        var line = ColorRgba.White;
        var paint = Kit.WithAlpha(0.85f);
        c.DrawRect(12, 12, 488, 872, 6, line);
        c.FillRect(12, 445, 488, 6, line);
        c.DrawRing(256, 448, 64, 6, line);
        // Draws the same end markings twice, with dir mirroring them. The painted area runs from y
        // 18 to 208 at the top and from 688 to 878 at the bottom; its ring sits on the inner edge,
        // at 208 or 688.
        foreach (var top in new[] { true, false })
        {
            var y0 = top ? 18f : 878f;
            var dir = top ? 1f : -1f;
            c.FillRect(176, top ? 18 : 878 - 190, 160, 190, paint);
            c.DrawRect(176, top ? 18 : 878 - 190, 160, 190, 6, line);
            c.DrawRing(256, y0 + dir * 190, 50, 6, line);
            c.DrawArc(256, y0 + dir * 40, 205, 6, top ? 0 : 180, top ? 180 : 360, line);
        }
        c.DrawTextCentered("ZANVORI", 256, 448, 6, ColorRgba.White.WithAlpha(0.9f));
        return c.Texture;
    }

    /// <summary>
    /// Builds 7 rows of 44 seats, 308 in all, on the side given by the sign of side: 1 for positive
    /// x, -1 for negative.
    /// </summary>
    private static void BuildStands(float side)
    {
        var seatMesh = Meshes.Combine("Seat",
        [
            new MeshPart(Meshes.RoundedBox(new Vector3(0.5f, 0.1f, 0.45f), 0.04f, 2), new Vector3(0f, 0.25f, 0f), ColorRgba.White),
            new MeshPart(Meshes.RoundedBox(new Vector3(0.5f, 0.45f, 0.08f), 0.04f, 2), new Vector3(0f, 0.5f, 0.22f), ColorRgba.White),
            new MeshPart(Meshes.Box(0.08f, 0.25f, 0.08f), new Vector3(0f, 0.12f, 0f), new ColorRgba(0.35f, 0.35f, 0.4f)),
        ]);
        // Same parts and placement with plain instead of rounded boxes, so the outline barely
        // changes when it takes over at distance 18.
        seatMesh.Lod = Meshes.Combine("Seat far",
        [
            new MeshPart(Meshes.Box(0.5f, 0.1f, 0.45f), new Vector3(0f, 0.25f, 0f), ColorRgba.White),
            new MeshPart(Meshes.Box(0.5f, 0.45f, 0.08f), new Vector3(0f, 0.5f, 0.22f), ColorRgba.White),
            new MeshPart(Meshes.Box(0.08f, 0.25f, 0.08f), new Vector3(0f, 0.12f, 0f), new ColorRgba(0.35f, 0.35f, 0.4f)),
        ]);
        seatMesh.LodDistance = 18f;
        var seatMaterial = new Material("seat_red", Kit) { Glossiness = 0.5f };
        var stepMaterial = new Material("Step", ColorRgba.FromHex("#E8ECF2"));
        var stepMesh = Meshes.Box(1f, 0.5f, 1.2f);
        var bodyColors = new[] { "#F2C14E", "#7FB069", "#5DA9E9", "#F78154", "#B388EB", "#FFFFFF" };
        // Fixed seeds give the same crowd on each run, and different ones keep the stands from
        // matching. An extra draw from random anywhere below reshuffles the seats that follow.
        var random = new Random(side > 0 ? 7 : 11);
        var stands = new SceneObject(side > 0 ? "StandsRight" : "StandsLeft");
        for (var row = 0; row < 7; row++)
        {
            var x = side * (10f + row * 1.2f);
            var y = row * 0.5f;
            // The step is 0.5 high and centred 0.25 below y, so its top meets the seats: row 2 has
            // y = 1, the step centre at 0.75 and x = 12.4 on the right.
            var step = new SceneObject("Step", stands.Transform).At(new Vector3(x, y - 0.25f, 0f));
            step.Transform.LocalScale = new Vector3(1.2f, 1f, 30f);
            step.AddComponent<MeshRenderer>(r =>
            {
                r.Mesh = stepMesh;
                r.Material = stepMaterial;
            });
            for (var i = 0; i < 44; i++)
            {
                var seat = new SceneObject("Seat Base", stands.Transform).WithTag("silla").At(new Vector3(x, y, -14.6f + i * 0.68f));
                seat.Transform.LocalRotation = Rotations.Euler(0f, side > 0 ? -90f : 90f, 0f);
                seat.AddComponent<MeshRenderer>(r =>
                {
                    r.Mesh = seatMesh;
                    r.Material = seatMaterial;
                });
                // About one seat in three is taken, roughly 103 a side; half of those wear the Kit
                // colour and the rest draw from the six in bodyColors.
                if (random.Next(3) == 0)
                {
                    var color = random.Next(2) == 0 ? Kit : ColorRgba.FromHex(bodyColors[random.Next(bodyColors.Length)]);
                    BuildSpectator(seat.Transform, color, random);
                }
            }
        }
    }

    /// <summary>
    /// Holds a material per shirt text plus the fixed key "skin", kept for the life of the process,
    /// so both stands and any later build reuse them.
    /// </summary>
    private static readonly Dictionary<string, Material> SpectatorMaterials = [];
    private static Mesh? torsoMesh;
    private static Mesh? headMesh;

    private static void BuildSpectator(Transform seat, ColorRgba shirt, Random random)
    {
        torsoMesh ??= Meshes.Faceted(Meshes.Capsule(0.2f, 0.65f, 8, 2));
        headMesh ??= Meshes.Faceted(Meshes.Sphere(0.15f, 8, 6));
        var key = shirt.ToString();
        // Spectators in the same colour get the same material object, so at most seven shirt
        // materials exist: Kit and the six in bodyColors.
        if (!SpectatorMaterials.TryGetValue(key, out var shirtMaterial))
        {
            shirtMaterial = new Material("audience", shirt);
            SpectatorMaterials[key] = shirtMaterial;
        }
        if (!SpectatorMaterials.TryGetValue("skin", out var skin))
        {
            skin = new Material("skin", ColorRgba.FromHex("#E0A878"));
            SpectatorMaterials["skin"] = skin;
        }
        var body = new SceneObject("Audience", seat).At(new Vector3(0f, 0.62f, 0.02f));
        body.Transform.LocalScale = new Vector3(0.9f + (float)random.NextDouble() * 0.15f);
        var torso = new SceneObject("Torso", body.Transform);
        // Gets no material of its own: the shirt is set on the body's SkinnedMeshRenderer, and the
        // head opts out of it through UsesBodyMaterial to keep its skin.
        torso.AddComponent<MeshRenderer>(r => r.Mesh = torsoMesh);
        var head = new SceneObject("Head", body.Transform).At(new Vector3(0f, 0.48f, 0f));
        head.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = headMesh;
            r.Material = skin;
            r.UsesBodyMaterial = false;
        });
        body.AddComponent<SkinnedMeshRenderer>(s => s.Material = shirtMaterial);
    }

    /// <summary>
    /// Lays the hoop out facing its local +z and turns it by 180 when z is positive, so both point
    /// at the centre. At z = 12.5 the rim, offset 0.25, ends up at 12.25 and the pole, offset -1.2,
    /// at 13.7.
    /// </summary>
    private static void BuildHoop(float z)
    {
        var facing = z > 0 ? 180f : 0f;
        var hoop = new SceneObject("Hoop").At(new Vector3(0f, 0f, z));
        hoop.Transform.LocalRotation = Rotations.Euler(0f, facing, 0f);
        var white = new Material("Board", ColorRgba.White) { Glossiness = 0.7f, MainTexture = BoardTexture() };
        var metal = new Material("Pole", ColorRgba.FromHex("#3A3F4B")) { Glossiness = 0.8f };
        var rimMaterial = new Material("Rim", ColorRgba.FromHex("#FF6A13")) { Glossiness = 0.6f, EmissionColor = new ColorRgba(0.15f, 0.05f, 0f) };
        // Double-sided because the far inner wall shows through the half-transparent near one.
        var net = new Material("Net", ColorRgba.White.WithAlpha(0.55f)) { BlendMode = BlendMode.Transparent, DoubleSided = true };
        Part(hoop, "Pole", Meshes.Cylinder(0.12f, 3.4f, 12), metal, new Vector3(0f, 1.7f, -1.2f));
        Part(hoop, "Arm", Meshes.Box(0.16f, 0.16f, 1.1f), metal, new Vector3(0f, 3.3f, -0.7f));
        Part(hoop, "Board", Meshes.RoundedBox(new Vector3(1.8f, 1.1f, 0.08f), 0.04f, 2), white, new Vector3(0f, 3.5f, -0.15f));
        Part(hoop, "aro", Meshes.Torus(0.23f, 0.025f, 20, 6), rimMaterial, new Vector3(0f, 3.05f, 0.25f));
        var netObject = Part(hoop, "Net", Meshes.Cylinder(0.22f, 0.4f, 12), net, new Vector3(0f, 2.83f, 0.25f));
        netObject.Transform.LocalScale = new Vector3(1f, 1f, 1f);
        Part(hoop, "Protector", Meshes.RoundedBox(new Vector3(0.5f, 1.8f, 0.5f), 0.12f, 3), new Material("protector_1_red", Kit), new Vector3(0f, 0.9f, -1.2f)).Tag = "protector1";
    }

    /// <summary>
    /// 180 by 110 pixels match the 1.8 by 1.1 board, so 100 pixels make one unit; the inner frame
    /// is centred across, with 62 pixels on each side.
    /// </summary>
    private static TextureData BoardTexture()
    {
        var c = TextureCanvas.Create("Board", 180, 110);
        c.Fill(ColorRgba.White);
        c.DrawRect(4, 4, 172, 102, 5, Kit);
        c.DrawRect(62, 48, 56, 44, 4, Kit);
        return c.Texture;
    }

    /// <summary>
    /// Creates a child with one mesh; position is relative to the parent, so the same offsets fit
    /// hoops and players wherever they stand.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string name, Mesh mesh, Material material, Vector3 position)
    {
        var o = new SceneObject(name, parent.Transform).At(position);
        o.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Material = material;
        });
        return o;
    }

    private static void BuildPlayer(string name, Vector3 position, ColorRgba kit, float yaw)
    {
        var player = new SceneObject(name).At(position);
        player.Transform.LocalRotation = Rotations.Euler(0f, yaw, 0f);
        var shirt = new Material(name + " kit", kit) { Glossiness = 0.3f };
        var skin = new Material("skin", ColorRgba.FromHex("#C98B5E"));
        var shorts = new Material("shorts", ColorRgba.Lerp(kit, ColorRgba.Black, 0.35f));
        var shoes = new Material("shoes", ColorRgba.White) { Glossiness = 0.6f };
        var body = new SceneObject("Body", player.Transform);
        Part(body, "Torso", Meshes.Faceted(Meshes.Capsule(0.32f, 1.05f, 10, 3)), shirt, new Vector3(0f, 1.35f, 0f));
        Part(body, "Head", Meshes.Faceted(Meshes.Sphere(0.22f, 10, 7)), skin, new Vector3(0f, 2.1f, 0f));
        Part(body, "Hips", Meshes.RoundedBox(new Vector3(0.6f, 0.3f, 0.38f), 0.1f, 2), shorts, new Vector3(0f, 0.82f, 0f));
        // One pass for each side: legs and shoes at 0.17 from the middle, arms at 0.17 * 2.4 =
        // 0.408, outside the torso's 0.32 radius. The sign of sideX also mirrors the arm's tilt.
        foreach (var sideX in new[] { -0.17f, 0.17f })
        {
            Part(body, "Leg", Meshes.Faceted(Meshes.Capsule(0.1f, 0.75f, 8, 2)), skin, new Vector3(sideX, 0.42f, 0f));
            Part(body, "Shoe", Meshes.RoundedBox(new Vector3(0.18f, 0.12f, 0.32f), 0.05f, 2), shoes, new Vector3(sideX, 0.06f, 0.05f));
            var arm = Part(body, "Arm", Meshes.Faceted(Meshes.Capsule(0.08f, 0.7f, 8, 2)), skin, new Vector3(sideX * 2.4f, 1.35f, 0f));
            arm.Transform.LocalRotation = Rotations.Euler(0f, 0f, sideX > 0 ? 12f : -12f);
        }
        body.AddComponent<SkinnedMeshRenderer>(s => s.CastShadows = true);
        player.AddComponent(new Sway { Amplitude = 0.6f, Speed = 0.6f, Lateral = true });
    }

    private static void BuildBall()
    {
        // The two upright lines, 64 pixels apart on a 128-pixel texture, fall on opposite sides
        // once wrapped round the sphere; the level one runs round its middle.
        var texture = TextureCanvas.Create("Ball", 128, 64);
        texture.Fill(ColorRgba.FromHex("#F07A1A"));
        texture.FillRect(0, 30, 128, 4, ColorRgba.FromHex("#2B1A10"));
        texture.FillRect(30, 0, 4, 64, ColorRgba.FromHex("#2B1A10"));
        texture.FillRect(94, 0, 4, 64, ColorRgba.FromHex("#2B1A10"));
        var ball = new SceneObject("ball").WithTag("ball");
        ball.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Meshes.Sphere(0.25f, 16, 10);
            r.Material = new Material("Ball") { MainTexture = texture.Texture, Glossiness = 0.45f };
            r.CastShadows = true;
        });
        ball.AddComponent<TrailRenderer>(t =>
        {
            t.Material = new Material("Trail", ColorRgba.White) { EmissionColor = ColorRgba.FromHex("#FFE14D"), BlendMode = BlendMode.Additive };
            t.Time = 0.45f;
            t.StartWidth = 0.4f;
        });
        ball.AddComponent(new Orbit { Center = new Vector3(0f, 0f, 4f), Radius = 3.5f });
    }

    private static void BuildEffects()
    {
        var confetti = new SceneObject("Confetti").At(new Vector3(0f, 0.2f, 9f));
        confetti.Transform.Rotation = Rotations.Euler(-90f, 0f, 0f);
        confetti.AddComponent<ParticleSystem>(p =>
        {
            p.Loop = true;
            p.Duration = 2f;
            p.EmissionRate = 40f;
            p.StartSpeed = 5f;
            p.ConeAngle = 30f;
            p.Gravity = new Vector3(0f, -5f, 0f);
            p.StartLifetime = 1.6f;
            p.StartSize = 0.18f;
            p.EndSize = 0.1f;
            p.StartColor = ColorRgba.FromHex("#FFE14D");
            // Fades to alpha 0, which needs the transparent blend mode set below to show.
            p.EndColor = ColorRgba.FromHex("#FF4FA3").WithAlpha(0f);
            p.Material = new Material("Confetti") { BlendMode = BlendMode.Transparent };
        });

        var frames = new List<Sprite>();
        for (var i = 0; i < 6; i++)
        {
            var c = TextureCanvas.Create($"star{i}", 96, 96);
            // The radius goes through one full sine cycle over the six frames, so the loop closes
            // smoothly: 30 at frame 0, about 36.9 at 1 and 23.1 at 4.
            var r = 30f + 8f * MathF.Sin(i / 6f * MathF.Tau);
            c.FillPolygon(Star(48, 48, r, r * 0.45f), ColorRgba.FromHex("#FFD23F"));
            c.DrawRing(48, 48, r + 10, 4, ColorRgba.White.WithAlpha(0.8f));
            frames.Add(new Sprite($"SP_after_shot_{i}", c.Texture));
        }
        var star = new SceneObject("SP_after_shot").At(new Vector3(-2.5f, 3.1f, 3f));
        star.AddComponent<SpriteRenderer>(s =>
        {
            s.Billboard = true;
            s.PixelsPerUnit = 110f;
            s.Frames = frames;
            s.FramesPerSecond = 10f;
        });
    }

    /// <summary>
    /// Ten points 36 degrees apart, alternating outer and inner radius, make five tips. The -90
    /// degree start puts the first tip at smaller y: Star(48, 48, 30, 13.5) begins at (48, 18),
    /// then about (55.9, 37.1).
    /// </summary>
    private static List<Vector2> Star(float cx, float cy, float outer, float inner)
    {
        var points = new List<Vector2>();
        for (var i = 0; i < 10; i++)
        {
            var a = -MathF.PI / 2f + i * MathF.PI / 5f;
            var r = i % 2 == 0 ? outer : inner;
            points.Add(new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r));
        }
        return points;
    }

    private static void BuildTexts()
    {
        var flag = TextureCanvas.Create("flag", 60, 30);
        flag.FillRect(0, 0, 60, 10, ColorRgba.FromHex("#C60B1E"));
        flag.FillRect(0, 10, 60, 10, ColorRgba.FromHex("#FFC400"));
        flag.FillRect(0, 20, 60, 10, ColorRgba.FromHex("#C60B1E"));
        var title = new SceneObject("TextStadiumName").At(new Vector3(0f, 6.2f, 16f));
        title.AddComponent<TextMesh3D>(t =>
        {
            t.Text = "ZANVORI ARENA";
            t.FontSize = 1.3f;
            t.FaceTexture = flag.Texture;
            t.OutlineColor = ColorRgba.FromHex("#1B2340");
        });
        // Stands above player2's starting spot with no parent, so moving that player in Build
        // means moving this as well.
        var label = new SceneObject("TextPlayer").At(new Vector3(2.8f, 2.75f, 6.5f));
        label.AddComponent<TextMesh3D>(t =>
        {
            t.Text = "Pérez 2";
            t.FontSize = 0.3f;
            t.Billboard = true;
            t.Color = ColorRgba.White;
            t.OutlineColor = Rival;
        });
    }

    /// <summary>Moves its object around a circle, bouncing (the demo ball).</summary>
    public sealed class Orbit : Component
    {
        public Vector3 Center { get; set; }

        public float Radius { get; set; } = 3f;

        protected override void Update()
        {
            var t = Time.TimeSinceStart;
            // Abs turns the sine into hops with sharp landings. Height runs from 0.25, the ball's
            // radius, which rests it on the floor, to 1.85.
            var bounce = MathF.Abs(MathF.Sin(t * 3.2f)) * 1.6f + 0.25f;
            // Depth is squeezed to 0.6, giving an ellipse; with radius 3.5 the ball ranges 3.5 in
            // x and 2.1 in z around Center.
            Transform.Position = Center + new Vector3(MathF.Cos(t * 1.3f) * Radius, bounce, MathF.Sin(t * 1.3f) * Radius * 0.6f);
        }
    }

    /// <summary>Rocks its object gently from side to side (the camera, the players).</summary>
    public sealed class Sway : Component
    {
        private Vector3 start;

        public float Amplitude { get; set; } = 1f;

        public float Speed { get; set; } = 0.5f;

        public bool Lateral { get; set; }

        /// <summary>
        /// Remembers where the object was placed; Update writes offsets from this, so later moves
        /// by other code are overwritten.
        /// </summary>
        protected override void Start() => start = Transform.Position;

        protected override void Update()
        {
            // Multiplying by Tau makes Speed count full swings per second: the camera's 0.25 takes
            // four seconds. The offset is added to the saved point, so nothing drifts.
            var s = MathF.Sin(Time.TimeSinceStart * Speed * MathF.Tau) * Amplitude;
            Transform.Position = start + new Vector3(s, 0f, Lateral ? s * 0.3f : 0f);
        }
    }

    /// <summary>Turns a light's colour around the colour wheel (the basket light).</summary>
    public sealed class ColorCycle : Component
    {
        protected override void Update()
        {
            if (GetComponent<Light>() is { } light)
            {
                var t = Time.TimeSinceStart * 0.5f;
                // The phase shifts of 2 and 4 spread the channels over the cycle, about 12.6
                // seconds long. Each stays within 0 to 1: red 0.5 to 1, green 0.3 to 0.9, blue
                // 0.05 to 0.85.
                light.Color = new ColorRgba(0.75f + 0.25f * MathF.Sin(t), 0.6f + 0.3f * MathF.Sin(t + 2f), 0.45f + 0.4f * MathF.Sin(t + 4f));
            }
        }
    }
}
