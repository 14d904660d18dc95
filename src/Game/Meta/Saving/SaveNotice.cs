namespace Barrow.Game;

/// <summary>
/// Tells the player, over every scene, of progress that has not reached the disk, until a write succeeds, and of a save
/// that could not be read at all; and tries the failed writes again.
/// </summary>
public sealed class SaveNotice : Component
{
    /// <summary>A disk that is full, or a file that is held, may be given back at any time.</summary>
    public const float RetrySeconds = 5;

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

    float sinceRetry, shownLost;

    /// <summary>The notice that the player is shown now, in the game's own language and in the player's; null for none.</summary>
    public static string? Current(float lostShownSeconds = 0)
    {
        if (App.State<StorageTrouble>().IsEmpty && !GameDataManager.IsBehind)
            return null;
        if (IsBehind)
            return $"进度未能保存\n{LocManager.Text(LocStrings.save_not_written, "Your progress could not be saved.")}";
        if (lostShownSeconds < LostSeconds && App.State<StorageTrouble>().Lost.Any(ProfileFiles.Contains))
            return $"存档无法读取\n{LocManager.Text(LocStrings.save_not_read, "Your saved progress could not be read.")}";
        return null;
    }

    /// <summary>True while something of the player's has failed to reach the disk.</summary>
    public static bool IsBehind =>
        GameDataManager.IsBehind
        || (App.State<StorageTrouble>() is { IsEmpty: false } trouble && trouble.FailedWrites.Keys.Any(PlayerFiles.Contains));

    protected override void OnCreated() => Show(null);

    protected override void OnFrame()
    {
        if (IsBehind && (sinceRetry += Time.RealDelta) >= RetrySeconds)
        {
            sinceRetry = 0;
            FinishObjectHelper.RetryWrite();
            GameDataManager.RetryWrite();
        }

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
