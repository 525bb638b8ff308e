/*
 * Exercises SaveFile against real files in a temporary folder. xUnit builds a new instance of the
 * class for every test case, so each case begins with an empty folder, which Dispose deletes
 * afterwards. A typical test seeds the folder through SaveCoins, puts a damaged or foreign file at
 * the main, backup or temporary path, then opens the folder and checks the origin, the keys and
 * the text on disk. An open SaveFile has to be disposed before the same folder is opened again,
 * because a second open is refused.
 */
using Pedalforge.Engine.Storage;

namespace Pedalforge.Tests.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly SaveFolderFixture folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Both_stores_come_back_as_they_were_at_the_last_flush()
    {
        using (var file = folder.Open())
        {
            Assert.Equal(SaveOrigin.NewGame, file.Origin);
            file.Save.SetString("name", "Вело \"&\" Söhne");
            file.Save.SetInt("gone", 1);
            file.Preferences.SetFloat("volume", 0.35f);
            file.Preferences.SetBool("rated", true);
            // This flush puts "gone" on disk, so the next one has to carry the deletion there as
            // well.
            file.Flush();
            file.Save.DeleteKey("gone");
            file.Flush();
            // Set after the last flush and followed only by disposal: the reopened save must hold
            // "name" alone, so disposing does not write.
            file.Save.SetInt("unflushed", 1);
        }

        // Imitates a write that was cut off halfway. Opening must go by the main file and ignore
        // this remnant.
        File.WriteAllText(folder.SavePath + ".tmp", "{ \"version\": 1, \"sa");
        using var again = folder.Open();

        Assert.Equal(SaveOrigin.Loaded, again.Origin);
        Assert.Equal(["name"], again.Save.Keys);
        Assert.Equal("Вело \"&\" Söhne", again.Save.GetString("name"));
        Assert.Equal(0.35f, again.Preferences.GetFloat("volume"));
        Assert.True(again.Preferences.GetBool("rated"));
    }

    /// <summary>
    /// 1e99 is a valid JSON number but too large for an int or a float, and a lone surrogate cannot
    /// be decoded as text, so both must fall back just like null and an array.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("1e99")]
    [InlineData("\"\\ud800\"")]
    public void A_value_of_the_wrong_kind_reads_as_the_fallback(string json)
    {
        File.WriteAllText(folder.SavePath, $$"""{ "version": 1, "preferences": { "key": {{json}} } }""");
        using var file = folder.Open();

        Assert.True(file.Preferences.HasKey("key"));
        Assert.Equal(7, file.Preferences.GetInt("key", 7));
        Assert.Equal(7, file.Preferences.GetFloat("key", 7));
        Assert.Equal("seven", file.Preferences.GetString("key", "seven"));
        Assert.True(file.Preferences.GetBool("key", true));
    }

    [Fact]
    public void Nothing_is_written_for_an_unchanged_value_or_while_sealed()
    {
        // One flush in an empty folder leaves no backup, whereas a second real write would create
        // one. The missing backup at the end therefore proves that nothing was written.
        SaveCoins(1);
        using var file = folder.Open();

        file.Save.SetInt("coins", 1);
        file.Save.DeleteKey("absent");
        file.IsSealed = true;
        file.Save.SetInt("coins", 2);
        file.Save.DeleteKey("coins");
        file.Flush();

        Assert.Equal(1, file.Save.GetInt("coins"));
        Assert.False(File.Exists(folder.BackupPath));
    }

    /// <summary>
    /// The last row is well-formed JSON and fails just the validity check passed to Open. Its
    /// "stray" key must not leak into the restored save.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"version\": 1, \"save\": { \"coi")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("{ \"version\": 1.5 }")]
    [InlineData("{ \"version\": 1, \"save\": 3 }")]
    [InlineData("{ \"version\": 1, \"save\": { \"coins\": -1, \"stray\": 1 } }")]
    public void A_damaged_file_is_set_aside_and_the_backup_takes_its_place(string text)
    {
        // Two flushes leave 2 in the main file and 1 in the backup, so reading 1 later shows that
        // the backup was used.
        SaveCoins(1, 2);
        File.WriteAllText(folder.SavePath, text);

        using (var file = folder.Open(file => file.Save.GetInt("coins") >= 0))
        {
            Assert.Equal(SaveOrigin.RestoredFromBackup, file.Origin);
            Assert.Equal(["coins"], file.Save.Keys);
            // Writes the restored save back as the main file, which is why the next open reports
            // Loaded.
            file.Flush();
        }

        using var again = folder.Open();
        Assert.Equal((SaveOrigin.Loaded, 1), (again.Origin, again.Save.GetInt("coins")));
        Assert.Equal([text], folder.SetAsideTexts);
    }

    [Fact]
    public void Without_a_good_backup_a_new_game_starts_and_no_damaged_file_is_ever_overwritten()
    {
        // The second round damages both files again, so its set-aside copies must get names that
        // do not collide with those of the first.
        foreach (var round in "ab")
        {
            File.WriteAllText(folder.SavePath, $"{round}1");
            File.WriteAllText(folder.BackupPath, $"{round}2");
            using var file = folder.Open();
            Assert.Equal(SaveOrigin.DamagedAndStartedAnew, file.Origin);
        }

        Assert.Equal(["a1", "a2", "b1", "b2"], folder.SetAsideTexts);
    }

    [Fact]
    public void A_newer_version_is_refused_and_left_alone()
    {
        const string Newer = "{ \"version\": 2, \"save\": [] }";
        SaveCoins(1, 2);
        File.WriteAllText(folder.SavePath, Newer);

        Assert.Contains("newer version", Assert.Throws<SaveRefusedException>(() => folder.Open()).Message);
        // Asked twice on purpose: had the first refusal moved the file, the backup would load now,
        // and had it kept its hold on the folder, the message would differ.
        Assert.Contains("newer version", Assert.Throws<SaveRefusedException>(() => folder.Open()).Message);
        Assert.Equal(Newer, File.ReadAllText(folder.SavePath));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_lets_go()
    {
        using (folder.Open())
        {
            Assert.Contains("already running", Assert.Throws<SaveRefusedException>(() => folder.Open()).Message);
        }

        folder.Open().Dispose();
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_tells_once_and_is_tried_again_at_the_next_save()
    {
        SaveCoins(1);
        var old = File.ReadAllText(folder.SavePath);
        using var file = folder.Open();
        var failures = 0;
        file.WriteFailed += () => failures++;

        // A directory at the temporary path makes the write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(folder.SavePath + ".tmp");
        // Both flushes fail, yet the failure is announced once.
        SaveCoins(file, 2, 3);
        obstacle.Delete();
        // The way is clear again, but a flush with no new set since the failure leaves the old
        // file as it is.
        file.Flush();
        Assert.Equal((1, old), (failures, File.ReadAllText(folder.SavePath)));

        // The value in memory is already 3, so after a failed write even setting an equal value
        // makes the next flush write.
        SaveCoins(file, 3);
        Assert.Contains("\"coins\": 3", File.ReadAllText(folder.SavePath));

        // The write that succeeded in between ends the silence, so a new failure is announced and
        // the count reaches 2.
        obstacle.Create();
        SaveCoins(file, 4);
        Assert.Equal(2, failures);
    }

    [Fact]
    public void Deleting_everything_leaves_no_backup_to_bring_the_old_game_back()
    {
        SaveCoins(1, 2);
        using (var file = folder.Open())
        {
            file.Preferences.SetInt("claimed", 1);
            // Sealing blocks ordinary changes, but DeleteAll must still go through.
            file.IsSealed = true;
            file.DeleteAll();
            file.Flush();
            Assert.Empty(file.Save.Keys.Concat(file.Preferences.Keys));
        }

        using var again = folder.Open();
        Assert.Equal(SaveOrigin.NewGame, again.Origin);
    }

    /// <summary>
    /// Flushes after every amount, so with several amounts the backup trails the main file by one.
    /// </summary>
    private static void SaveCoins(SaveFile file, params int[] amounts)
    {
        foreach (var amount in amounts)
        {
            file.Save.SetInt("coins", amount);
            file.Flush();
        }
    }

    /// <summary>
    /// Opens and disposes its own file, which leaves the folder free for the test to open.
    /// </summary>
    private void SaveCoins(params int[] amounts)
    {
        using var file = folder.Open();
        SaveCoins(file, amounts);
    }
}
