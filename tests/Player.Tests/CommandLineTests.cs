/*
 * Starts the player with arguments or files it must refuse, and expects exit code 2, no output and
 * a single log line naming the cause.
 */
namespace Player.Tests;

public class CommandLineTests
{
    /// <summary>
    /// Nothing is wrong with these arguments themselves, so alone they fail only for want of a
    /// display. Rows that add a fault must name that fault instead.
    /// </summary>
    private const string Usable = "--launch @launch.json --server http://127.0.0.1:9 --data-dir @data";

    [Theory]
    [InlineData("--server http://127.0.0.1:9", "--launch")]
    [InlineData(Usable + " --loud", "--loud")]
    [InlineData(Usable + " --size 1280", "--size")]
    [InlineData(Usable + " --size 0x720", "--size")]
    [InlineData("--launch @launch.json --server ftp://127.0.0.1", "--server")]
    [InlineData("--launch @absent.json --server http://127.0.0.1:9", "absent.json")]
    [InlineData("--launch @launch.json --server http://127.0.0.1:9 --data-dir @launch.json/data", "data folder")]
    [InlineData(Usable + " --settings @absent.json", "absent.json")]
    [InlineData(Usable + " --settings @unknown.json", "volume")]
    [InlineData(Usable + " --settings @broken.json", "settings")]
    [InlineData(Usable, "no display")]
    public void What_cannot_start_gives_one_clear_line_and_2(string arguments, string named)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["launch.json"], "{}");
        File.WriteAllText(folder["unknown.json"], """{ "volume": 11 }""");
        File.WriteAllText(folder["broken.json"], """{ "Main": { "portrait": "hush-hush" } }""");

        using var player = new PlayerRun(arguments.Split(' ').Select(word => word is ['@', .. var name] ? folder[name] : word));

        Assert.Equal(2, player.AwaitEnd());
        Assert.Empty(player.Output);
        Assert.Contains(named, Assert.Single(player.Log));
        Assert.DoesNotContain("hush-hush", player.Log[0]);
    }
}
