using System.Diagnostics;
using System.Text;

namespace Barrow.Engine.Tests;

/// <summary>Saves that tell their genuine versions from damage, kills and files that are not what they seem.</summary>
public sealed class SaveIntegrityTests : IDisposable
{
    readonly AppDriver game = new();

    string Save => Path.Combine(game.DataFolder, "save");

    public void Dispose() => game.Dispose();

    static string? Text(string path, int maxBytes = SafeFile.MaxBytes) => SafeFile.Read(path, Encoding.UTF8.GetString, maxBytes);

    [Fact]
    public void EveryStateThatAKillCanLeaveReadsAsTheVersionBeforeOrAfter()
    {
        // As a version without checksums left them.
        File.WriteAllText(SafeFile.BackupOf(Save), "v0");
        File.WriteAllText(Save, "v1");
        using var kills = new TempFolder();
        List<(string Folder, string Before, string After)> points = [];
        var (before, after) = ("v1", "");
        void Copy(string changed)
        {
            // Tests side by side write too.
            if (Path.GetDirectoryName(changed) != game.DataFolder)
                return;

            var folder = Directory.CreateDirectory(kills.File($"{points.Count}")).FullName;
            foreach (var file in Directory.EnumerateFiles(game.DataFolder, "save*"))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            points.Add((folder, before, after));
        }

        SafeFile.Changed += Copy;
        try
        {
            foreach (var version in (string[])["v2", "v3", "v4", "v5"])
            {
                after = version;
                Assert.True(SafeFile.Write(Save, Encoding.UTF8.GetBytes(version)));
                before = version;
            }
        }
        finally
        {
            SafeFile.Changed -= Copy;
        }

        Assert.True(points.Count >= 16);
        Assert.All(points, point => Assert.Contains(Text(Path.Combine(point.Folder, "save")), (string[])[point.Before, point.After]));
        Assert.Empty(Directory.EnumerateFiles(kills.Path, "*.damaged", SearchOption.AllDirectories));
    }

    [Fact]
    public void DamageThatStillParsesIsSetAsideAndNeverBecomesTheBackup()
    {
        SafeFile.Write(Save, "v1"u8);
        SafeFile.Write(Save, "v2"u8);

        File.WriteAllText(Save, "v9");
        Assert.Equal("v1", Text(Save));
        Assert.True(game.HasLogged("save is damaged and is set aside: Its checksum does not match."));

        // Damaged again, and written over before anything read it.
        File.WriteAllText(Save, "v8");
        SafeFile.Write(Save, "v3"u8);
        File.Delete(Save);
        Assert.Equal("v1", Text(Save));
        Assert.Equal(["v8", "v9"], Directory.EnumerateFiles(game.DataFolder, "save.damaged*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void WithoutChecksumsAFileIsReadAsItIsAndDamagedChecksumsAreSetAside()
    {
        File.WriteAllText(Save, "theirs");
        Assert.Equal("theirs", Text(Save));

        SafeFile.Write(Save, "ours"u8);
        File.WriteAllText(SafeFile.ChecksumsOf(Save), "0000\n");
        Assert.Equal("ours", Text(Save));
        Assert.True(File.Exists(SafeFile.ChecksumsOf(Save) + ".damaged"));
    }

    public enum Impostor { Pipe, Device, Oversized }

    [Theory]
    [InlineData(Impostor.Pipe, "is not a regular file")]
    [InlineData(Impostor.Device, "is not a regular file")]
    [InlineData(Impostor.Oversized, "is larger than 16 bytes")]
    public void OnlyARegularFileWithinItsSizeIsRead(Impostor impostor, string logged)
    {
        SafeFile.Write(Save, "genuine"u8);
        SafeFile.Write(Save, "genuine"u8);
        File.Delete(SafeFile.ChecksumsOf(Save));
        File.Delete(Save);
        if (impostor == Impostor.Oversized)
            File.WriteAllText(Save, new string('x', 17));
        else if (impostor == Impostor.Device)
            File.CreateSymbolicLink(Save, "/dev/zero");
        else
            Process.Start("mkfifo", [Save]).WaitForExit();

        Assert.Equal("genuine", Text(Save, maxBytes: 16));
        Assert.True(game.HasLogged($"save is damaged and is set aside: save {logged}"));
        Assert.Contains("not a regular file", Assert.Throws<SettingsException>(() => SettingsFile.Load("/dev/zero")).Message);
    }
}
