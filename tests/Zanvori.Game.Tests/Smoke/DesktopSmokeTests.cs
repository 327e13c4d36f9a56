namespace Zanvori.Game.Tests.Smoke;

public class DesktopSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    [Fact]
    public void Headless_run_goes_through_two_minutes_of_frames_and_logs_to_the_data_folder()
    {
        var dir = DesktopProcess.TempDir();
        var (code, output) = DesktopProcess.Run(Timeout, "--headless", "--frames", "7200", "--data-dir", dir);
        Assert.True(code == 0, output);
        Assert.Contains("7200 frames", output);
        var log = Assert.Single(Directory.GetFiles(Path.Combine(dir, "logs"), "zanvori-*.log"));
        Assert.Contains("zanvori starting", File.ReadAllText(log));
        Assert.True(File.Exists(Path.Combine(dir, "settings.json")));
    }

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
        File.WriteAllText(Path.Combine(dir, "settings.json"), "{ \"width\": \"wide\" }");
        var (code, output) = DesktopProcess.Run(Timeout, "--headless", "--frames", "1", "--data-dir", dir);
        Assert.Equal(2, code);
        Assert.Contains("settings.json", output);
        Assert.Contains("'width'", output);
    }
}
