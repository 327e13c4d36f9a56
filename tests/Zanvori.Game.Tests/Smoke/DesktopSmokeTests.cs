/*
 * Checks the game from outside: each test launches it through DesktopProcess with a new data
 * directory, then judges the exit code, the printed text and the files left behind. The window
 * tests also load the screenshot into the test process and sample its pixels, comparing colour
 * counts and shares with thresholds instead of a reference image.
 */
using Raylib_cs;
using Zanvori.Engine.Raylib.Window;
using RL = Raylib_cs.Raylib;

namespace Zanvori.Game.Tests.Smoke;

public class DesktopSmokeTests
{
    /// <summary>
    /// Limits each launch, startup included. 7200 frames in 120 seconds is 60 per second, so the
    /// headless run must average more than that to finish.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    [Fact]
    public void Headless_run_goes_through_two_minutes_of_frames_and_logs_to_the_data_folder()
    {
        var dir = DesktopProcess.TempDir();
        var (code, output) = DesktopProcess.Run(Timeout, "--headless", "--frames", "7200", "--data-dir", dir);
        // Passing the output as the message makes a failed run show what the game printed.
        Assert.True(code == 0, output);
        Assert.Contains("7200 frames", output);
        // Single fails on no log and on several, which works because the directory is new for this
        // run.
        var log = Assert.Single(Directory.GetFiles(Path.Combine(dir, "logs"), "zanvori-*.log"));
        Assert.Contains("zanvori starting", File.ReadAllText(log));
        Assert.True(File.Exists(Path.Combine(dir, "settings.json")));
    }

    /// <summary>
    /// Bad input must exit with 2. In the vsync row the complaint is about 'maybe' as a stray
    /// argument, so that option takes no value.
    /// </summary>
    [Theory]
    [InlineData("--width", "abc", "'width' must be a whole number")]
    [InlineData("--vsync", "maybe", "unexpected argument 'maybe'")]
    [InlineData("--bogus", "1", "unknown option '--bogus'")]
    [InlineData("--mode", "soccer", "'mode' must be one of")]
    public void Bad_command_line_values_get_a_clear_message_naming_the_key(string key, string value, string expected)
    {
        var (code, output) = DesktopProcess.Run(Timeout, key, value, "--data-dir", DesktopProcess.TempDir());
        Assert.Equal(2, code);
        Assert.Contains(expected, output);
    }

    [Fact]
    public void A_broken_settings_file_is_reported_with_its_path_and_key()
    {
        var dir = DesktopProcess.TempDir();
        // The JSON is well formed; only the type of width is wrong, so the error has to name the
        // key.
        File.WriteAllText(Path.Combine(dir, "settings.json"), "{ \"width\": \"wide\" }");
        var (code, output) = DesktopProcess.Run(Timeout, "--headless", "--frames", "1", "--data-dir", dir);
        Assert.Equal(2, code);
        Assert.Contains("settings.json", output);
        Assert.Contains("'width'", output);
    }

    [Fact]
    public void The_window_opens_runs_frames_and_writes_a_screenshot()
    {
        // Without a display the test returns early and counts as passed.
        if (!WindowSession.DisplayAvailable())
        {
            return; // covered when the suite runs under the virtual screen
        }
        var dir = DesktopProcess.TempDir();
        var shot = Path.Combine(dir, "shot.png");
        var (code, output) = DesktopProcess.Run(Timeout, "--scene", "render-demo", "--frames", "30", "--screenshot", shot, "--data-dir", dir);
        Assert.True(code == 0, output);
        var image = RL.LoadImage(shot);
        try
        {
            Assert.Equal(1280, image.Width);
            Assert.Equal(720, image.Height);
            Assert.True(DistinctColours(image) > 8, "the screenshot is nearly uniform: nothing was drawn");
        }
        finally
        {
            // The image lives in native memory, so it is released even when an assertion throws.
            RL.UnloadImage(image);
        }
    }

    private static int DistinctColours(Image image)
    {
        // Looks at every 16th pixel both ways, 80 by 45 or 3600 samples at 1280 by 720. Red, green
        // and blue are packed into one int as the set key; alpha is ignored.
        var seen = new HashSet<int>();
        for (var y = 0; y < image.Height; y += 16)
        {
            for (var x = 0; x < image.Width; x += 16)
            {
                var c = RL.GetImageColor(image, x, y);
                seen.Add(c.R << 16 | c.G << 8 | c.B);
            }
        }
        return seen.Count;
    }

    [Fact]
    public void The_default_run_draws_the_match_court_in_the_window()
    {
        if (!WindowSession.DisplayAvailable())
        {
            return; // covered when the suite runs under the virtual screen
        }
        var dir = DesktopProcess.TempDir();
        var shot = Path.Combine(dir, "match.png");
        var (code, output) = DesktopProcess.Run(Timeout, "--frames", "120", "--screenshot", shot, "--data-dir", dir);
        Assert.True(code == 0, output);
        var image = RL.LoadImage(shot);
        try
        {
            Assert.True(DistinctColours(image) > 40, "the match screenshot has too few colours to be the lit court and stands");
            Assert.True(ShareOf(image, IsCourtFloor) > 0.05, "no court floor in the lower half of the picture");
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>
    /// Bright and warm: (200, 170, 120) passes, while white fails because red minus blue is 0. The
    /// bytes subtract as ints, so a bluer pixel gives a negative number and doesn't wrap.
    /// </summary>
    private static bool IsCourtFloor(Color c) => c.R > 190 && c.G > 160 && c.R - c.B > 30;

    /// <summary>The share of sampled pixels in the lower half of the picture that match.</summary>
    private static double ShareOf(Image image, Func<Color, bool> match)
    {
        // At 1280 by 720 this takes 160 by 45, or 7200 samples, so a share above 0.05 needs more
        // than 360 hits. An empty image gives NaN, which fails that comparison.
        int hits = 0, total = 0;
        for (var y = image.Height / 2; y < image.Height; y += 8)
        {
            for (var x = 0; x < image.Width; x += 8)
            {
                total++;
                if (match(RL.GetImageColor(image, x, y)))
                {
                    hits++;
                }
            }
        }
        return (double)hits / total;
    }
}
