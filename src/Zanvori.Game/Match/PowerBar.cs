using System.Collections;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

/// <summary>
/// The shot meter over the local player, on the world-space canvas "PowerBar": a value
/// that runs up and down between 0 and 1 while a jump shot is held. Where it is at the
/// release chooses the shot's miss factor; the handle is green inside the scoring band.
/// </summary>
public sealed class PowerBar : Component
{
    public const string ObjectName = "PowerBar";
    public const string SliderName = "PowerSlider";
    public const string HandleName = "PowerHandle";
    public const float GreenFrom = 55f;
    public const float GreenTo = 85f;
    /// <summary>The slider shows full from this value up.</summary>
    public const float FullAt = 0.9f;
    public const float HoldAfterStop = 0.3f;
    public static readonly System.Numerics.Vector3 OffsetFromPlayer = new(0f, 3.2f, -1.5f);

    public Slider? slider;
    /// <summary>Ends the running bar.</summary>
    public bool stop = true;
    /// <summary>The bar's value, 0 to about 1.</summary>
    public float progress;
    /// <summary>Progress per second: <see cref="space"/> / <see cref="time"/>.</summary>
    public float speed;
    public float time = 180f;
    /// <summary>The width of "PowerSlider".</summary>
    public float space;
    public SceneObject? powerHandle;
    public ColorRgba fail = new(176 / 255f, 0f, 0f, 1f);
    public ColorRgba success = new(11 / 255f, 1f, 63 / 255f, 1f);

    private Routine? running;

    protected override void Start()
    {
        fail = new ColorRgba(176 / 255f, 0f, 0f, 1f);
        success = new ColorRgba(11 / 255f, 1f, 63 / 255f, 1f);
        progress = 0f;
        stop = true;
        var sliderObject = World.Find(SliderName);
        slider = sliderObject?.GetComponent<Slider>();
        space = sliderObject?.GetComponent<RectTransform>()?.SizeDelta.X ?? 0f;
        time = 180f;
        powerHandle = World.Find(HandleName);
        slider?.SetValue(0f, notify: false);
        downPowerBar();
    }

    /// <summary>Hides the bar and puts it back to empty.</summary>
    public void downPowerBar()
    {
        ShowCanvas(false);
        HandleColor(fail);
        progress = 0f;
        slider?.SetValue(0f, notify: false);
    }

    /// <summary>
    /// Starts the bar from empty; only a human shooter switches it on (the computer's runs
    /// hidden), and a computer start leaves a bar already shown on.
    /// </summary>
    public void StartPowerShot(bool show)
    {
        if (show)
        {
            ShowCanvas(true);
        }
        stop = false;
        progress = 0f;
        speed = time > 0f ? space / time : 0f;
        slider?.SetValue(0f, notify: false);
        // A bar left running (the ball lost in the air) must not run on beside the new one at double pace.
        StopRoutine(running);
        running = StartRoutine(Run());
    }

    /// <summary>Whether a bar value (0..100) lies in the green band.</summary>
    public static bool InGreenBand(float percent) => percent >= GreenFrom && percent < GreenTo;

    /// <summary>The shot's miss factor for the bar's value at the release (0..100); <paramref name="green"/> inside the green band.</summary>
    public static float MissFactor(float percent, float green) => percent switch
    {
        >= 0f and < 20f => 0.8f,
        >= 20f and < 40f => 1.0f,
        >= 40f and < 55f => 1.2f,
        >= 55f and < 85f => green,
        >= 85f and < 90f => 1.9f,
        _ => 2.5f,
    };

    private IEnumerator Run()
    {
        var rising = true;
        while (true)
        {
            if (stop)
            {
                // It stays where it stopped for a moment, then hides.
                yield return new WaitSeconds(HoldAfterStop);
                downPowerBar();
                yield break;
            }
            if (rising)
            {
                if (progress < 1f)
                {
                    progress += speed * Time.DeltaTime;
                }
                else
                {
                    rising = false;
                }
            }
            else if (progress > 0f)
            {
                progress -= speed * Time.DeltaTime;
            }
            else
            {
                rising = true;
            }
            slider?.SetValue(Math.Clamp(progress / FullAt, 0f, 1f), notify: false);
            HandleColor(InGreenBand(progress * 100f) ? success : fail);
            yield return null;
        }
    }

    /// <summary>Over the local player, turned to the active camera.</summary>
    protected override void Update()
    {
        if (World.Find(BallScene.LocalPlayerName) is not { } player)
        {
            return;
        }
        Transform.Position = player.Transform.Position + OffsetFromPlayer;
        if (BallScene.ActiveCamera() is { } camera)
        {
            var away = Transform.Position - camera.Transform.Position;
            if (away.LengthSquared() > 1e-8f)
            {
                Transform.Rotation = Rotations.LookRotation(away);
            }
        }
    }

    private void ShowCanvas(bool shown)
    {
        if (GetComponent<Canvas>() is { } canvas)
        {
            canvas.Enabled = shown;
        }
    }

    private void HandleColor(ColorRgba color)
    {
        if (powerHandle?.GetComponent<Image>() is { } image)
        {
            image.Color = color;
        }
    }
}
