/*
 * Checks what the game's preferences file holds across launches that share one data folder. A
 * launch runs its callback with a device, on which a HeadlessHost is opened before Persistence is
 * used; the host is disposed when the callback ends. Later launches, or the test itself, then read
 * what was left on disk, including after a kill or with a file written by someone else.
 */
namespace Varkhold.Game.Tests.Foundation;

public sealed class PersistenceTests : IDisposable
{
    readonly Installation game = new();

    string FilePath => Path.Combine(game.DataFolder, Preferences.FileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Values_survive_a_restart_and_the_password_is_kept_per_server_and_not_in_the_clear()
    {
        game.Launch(device =>
        {
            using var host = new HeadlessHost(device);
            // Nothing is stored yet, so these are the defaults for a fresh installation.
            Assert.Equal((-1, null, 1f, -1), (Persistence.GetPlayerId(), Persistence.GetPlayerPass(), Persistence.GetMusicVolume(),
                Persistence.GetOtherTableVersion("hints")));
            // The id is beyond the 32-bit range, so storing it as an int would lose it.
            Persistence.SavePlayerId(5_000_000_000);
            Persistence.SavePlayerPass("open sesame");
            Persistence.SetMusicVolume(0.25f);
            Persistence.SetLongPref("long", -5);
            Persistence.SetIntPref("flag", 2);
        });

        game.Launch(device =>
        {
            using var host = new HeadlessHost(device);
            Assert.Equal((5_000_000_000, "open sesame"), (Persistence.GetPlayerId(), Persistence.GetPlayerPass()));
            // The stored 2 reads as false although the default is true, so the flag does not mean
            // "anything but zero".
            Assert.Equal((0.25f, -5, false), (Persistence.GetMusicVolume(), Persistence.GetLongPref("long", 0), Persistence.GetIntFlag("flag", true)));
            // The password was saved under the earlier scope, so another scope must not find it.
            Persistence.CredentialsScope = "elsewhere";
            Assert.Null(Persistence.GetPlayerPass());
        });
        Assert.DoesNotContain("sesame", File.ReadAllText(FilePath));
        // Unix modes do not exist on Windows; elsewhere only the owner may read and write.
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    [Fact]
    public void A_kill_in_the_midst_of_writing_leaves_a_table_with_its_own_version()
    {
        game.Launch(device =>
        {
            using var host = new HeadlessHost(device);
            // The loop has no end of its own: the kill stops it.
            for (var version = 1; ; version++)
            {
                // Padding to two million characters makes a write long enough to be interrupted.
                // The version leads the text, so table and version number can be compared
                // afterwards.
                Persistence.SaveOtherTable("hints", version, version.ToString().PadRight(2_000_000));
                host.Step();
                // Three versions are saved before the watcher starts, hence the lower bound of 3
                // after the restart.
                if (version == 3) Task.Run(KillOnceTheNextWriteHasBegun);
            }

            void KillOnceTheNextWriteHasBegun()
            {
                SpinWait.SpinUntil(() => Directory.EnumerateFiles(device.DataFolder, "*.next").Any(), TimeSpan.FromSeconds(10));
                Installation.Kill();
            }
        });

        game.Launch(device =>
        {
            using var host = new HeadlessHost(device);
            Assert.True(Persistence.GetOtherTableVersion("hints") >= 3);
            // int.Parse accepts the trailing spaces of the padding.
            Assert.Equal(Persistence.GetOtherTableVersion("hints"), int.Parse(Persistence.GetOtherTable("hints")!));
        });
    }

    [Theory]
    [InlineData("{\"playerId\": 7, \"playerP")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void A_damaged_file_is_set_aside_and_the_game_starts_fresh(string content)
    {
        File.WriteAllText(FilePath, content);

        game.Launch(device =>
        {
            using var host = new HeadlessHost(device);
            Assert.Equal(-1, Persistence.GetPlayerId());
            Persistence.SavePlayerId(8);
        });

        // Exactly one copy may be set aside, with its content unchanged, even though a new id was
        // saved afterwards.
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "*.damaged-*"))));
    }

    [Fact]
    public void Keys_that_another_copy_of_the_game_wrote_meanwhile_are_kept()
    {
        var path = FilePath;
        game.Launch(device =>
        {
            using var host = new HeadlessHost(device);
            Persistence.SetBoolPref("ours", true);
            // This replaces the file while "ours" is already set. Both keys survive only if saving
            // merges with what is on disk by then.
            File.WriteAllText(path, """{ "theirs": true }""");
        });

        Assert.Equal("""{"theirs":true,"ours":true}""", File.ReadAllText(FilePath));
    }
}
