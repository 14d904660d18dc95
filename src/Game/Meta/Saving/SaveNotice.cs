using System.Globalization;

namespace Barrow.Game;

/// <summary>
/// Tells the player, over every scene, of progress that has not reached the disk, as the app's <see cref="DiskWriter"/>
/// knows it, until its newest state is written; and of a save that could not be read at all.
/// </summary>
public sealed class SaveNotice : Component
{
    /// <summary>How often the writer tries a failed write again.</summary>
    public static readonly float RetrySeconds = (float)DiskWriter.RetryDelay.TotalSeconds;

    // Long enough to be read twice.
    const float LostSeconds = 12;

    /// <summary>The files that hold the player's progress and settings; others the game can do without.</summary>
    static readonly string[] PlayerFiles =
        [GameDataManager.FileName, FinishObjectHelper.FileName, PreferenceStore.FileName, PreferenceStore.JournalFileName];

    /// <summary>What a fresh start loses: the progress, and the consents and records of this device.</summary>
    static readonly string[] ProfileFiles = [GameDataManager.FileName, PreferenceStore.FileName];

    public required Label text;

    /// <summary>The text with whatever lies behind it.</summary>
    public required SceneObject sheet;

    float shownLost;

    /// <summary>The notice that the player is shown now, in the game's own language and in the player's; null for none.</summary>
    public static string? Current(float lostShownSeconds = 0)
    {
        if (App.State<StorageTrouble>().IsEmpty)
            return null;
        if (IsBehind)
            return $"进度未能保存\n{LocManager.Text(LocStrings.save_not_written, "Your progress could not be saved.")}";
        var trouble = App.State<StorageTrouble>();
        if (lostShownSeconds >= LostSeconds)
            return null;
        if (trouble.Lost.Any(ProfileFiles.Contains))
            return $"存档无法读取\n{LocManager.Text(LocStrings.save_not_read, "Your saved progress could not be read.")}";
        // A file that did not check out may have been a newer version, which the player should know is kept.
        if (PlayerFiles.Select(trouble.SetAside.GetValueOrDefault).OfType<string>().ToArray() is { Length: > 0 } aside)
        {
            var told = aside.Length == 1
                ? LocManager.Text(LocStrings.save_set_aside, "Your progress up to level {0} was read; {1} is kept.")
                : LocManager.Text(LocStrings.save_set_aside_files, "Your progress up to level {0} was read; {1} are kept.");
            var level = Math.Max(GameDataManager.GetLevelCounter(), 1);
            return $"已读取较早的存档\n{string.Format(CultureInfo.InvariantCulture, told, level, string.Join(", ", aside))}";
        }

        return null;
    }

    /// <summary>True while something of the player's has failed to reach the disk.</summary>
    public static bool IsBehind =>
        App.State<StorageTrouble>() is { IsEmpty: false } trouble && trouble.FailedWrites.Keys.Any(PlayerFiles.Contains);

    protected override void OnCreated() => Show(null);

    protected override void OnFrame()
    {
        var notice = Current(shownLost);
        if (notice is not null && !IsBehind)
            shownLost += Time.RealDelta;
        Show(notice);
    }

    // Only what changes is set, so that a frame without news costs nothing.
    void Show(string? notice)
    {
        if (text.Text != (notice ?? ""))
            text.Text = notice ?? "";
        if (sheet.Active != notice is not null)
            sheet.Active = notice is not null;
    }
}
