/*
 * Follows the promotion tile on the menu from download to display, tap, cache and rotation. Each
 * test gets its own instance, and so its own server and folder, starts a game that promotes some
 * addresses, shows a menu and waits on the tile's state. The server's request queue then shows
 * what was fetched and what came from the cache.
 */
using System.ComponentModel;
using System.Diagnostics;
using SkiaSharp;
using Vumo;

namespace Barrow.Game.Tests;

public sealed class PromotionTileTests : IDisposable
{
    readonly PromotionServer server = new();

    static PushItem Tile => VumoManager.Instance.pushItem;

    /// <summary>
    /// An active tile may still be scaled to zero, so both are checked.
    /// </summary>
    static bool IsShown => Tile.bindObj.Active && Tile.bindObj.LocalScale != Vector3.Zero;

    public void Dispose() => server.Dispose();

    [Fact]
    public void WithoutPromotionsTheMenuHasMusicABannerAndNoTile()
    {
        using var game = new MetaGame();
        var music = new List<string>();
        Audio.Played += clip => music.Add(clip.Name);

        var menu = ShowMenu();

        // The menu lets taps through only after about half a second.
        Assert.InRange(game.RunUntil(() => menu.canClick.BlocksPointer), 0.49f, 0.55f);
        Assert.False(IsShown || menu.resetBtn.Active);
        Assert.Contains("openAd(banner)", game.Calls);
        Assert.Equal(["bgm"], music);
    }

    [Fact]
    public void PicturesAreShownOpenedInTurnAndKeptForTheNextRun()
    {
        using var game = server.Promote(Picture("red.png", SKColors.Red), Picture("blue.png", SKColors.Blue));
        var menu = ShowMenu();
        game.Await(() => IsShown);
        Assert.Equal([255, 0, 0, 255], Tile.iconRawImage.Texture!.Pixels[..4]);

        // The tap opens the link of item 0 and brings on item 1, so the first pixel turns from red
        // to blue.
        game.Tap(Tile.bindObj);
        game.Await(() => IsShown);
        Assert.Equal(["https://example.invalid/0"], game.OpenedLinks);
        Assert.Equal([0, 0, 255, 255], Tile.iconRawImage.Texture.Pixels[..4]);

        menu.Object.Active = false;
        Assert.False(IsShown);

        game.Restart();
        game.Step();
        ShowMenu();
        Assert.True(IsShown);
        // Still two requests after the restart: the tile came up again without a download.
        Assert.Equal(["red.png", "blue.png"], server.Requests);
    }

    /// <summary>
    /// The four cases fail at different points: no such file, a length beyond the client's buffer,
    /// a good answer that holds XML, and an address that is not a web one, though the file it names
    /// is a real picture.
    /// </summary>
    [Theory]
    [InlineData("missing.png", "404")]
    [InlineData("huge.png", "maximum buffer size")]
    [InlineData("list.xml", "is not a picture")]
    [InlineData("local", "is not a web address")]
    public void ABadDownloadLeavesNoTileAndNothingInTheCache(string name, string complaint)
    {
        Picture("huge.png", SKColors.Red);
        using var game = server.Promote(name == "local" ? "file://" + server.Folder.File("huge.png") : server.AddressOf(name));

        // Waiting for the complaint first proves that the download has failed; otherwise a tile
        // could be missing only because the download was still going on.
        game.Await(() => game.HasLogged(complaint));
        ShowMenu();

        Assert.False(IsShown);
        // GetFiles throws when the folder is missing, so the ImageCache folder must exist as well
        // as be empty.
        Assert.Empty(Directory.GetFiles(Path.Combine(game.DataFolder, "ImageCache")));
    }

    [NeedsFfmpegFact]
    public void AVideoPlaysAndComesRoundAgainFromTheCache()
    {
        MakeVideo(server.Folder.File("film.mp4"));
        using var game = server.Promote(server.AddressOf("film.mp4"));
        ShowMenu();
        game.Await(() => IsShown);

        // Byte 2 is the blue of the first pixel; the range leaves room for what video encoding
        // does to the colour.
        Assert.InRange(Tile.mediaPlayer.Texture.Pixels[2], 240, 255);
        // The film lasts one second but the tile stays for 15, so the film's end must not take the
        // tile away.
        Assert.InRange(game.RunUntil(() => !IsShown), 15, 15.5);
        game.Await(() => IsShown);
        Assert.Single(server.Requests);
    }

    static MenuCanvas ShowMenu()
    {
        var menu = new MenuCanvas { resetBtn = new("Reset"), canClick = new() };
        Scene.Add(Ui.Canvas("Menu", menu.resetBtn).With(menu.canClick, menu));
        return menu;
    }

    static void MakeVideo(string path)
    {
        string[] arguments = ["-nostdin", "-v", "error", "-f", "lavfi", "-i", "color=blue:64x48:d=1", path];
        try
        {
            using var ffmpeg = Process.Start("ffmpeg", arguments);
            ffmpeg.WaitForExit();
            Assert.True(ffmpeg.ExitCode == 0 && File.Exists(path), $"ffmpeg made no video (exit {ffmpeg.ExitCode})");
        }
        catch (Win32Exception failure)
        {
            // Process.Start throws this exception when the program cannot be started; the test
            // then fails with a message that names what is needed.
            Assert.Fail($"The video is made and played with the ffmpeg program, which did not start: {failure.Message}");
        }
    }

    string Picture(string name, SKColor color)
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(color);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(server.Folder.File(name), png.ToArray());
        return server.AddressOf(name);
    }
}
