namespace Barrow.Game;

/// <summary>A place to come back to, and what had been collected on the way there.</summary>
public sealed class CheckPoint
{
    public Vector2 Position { get; set; }
    public int MonsterPointIndex { get; set; }
    public int Index { get; set; }
    public List<int>? gemsTaken { get; set; }
}

/// <summary>Holds one checkpoint until the app ends.</summary>
public static class CheckPointManager
{
    public static void SaveCheckPoint(CheckPoint checkPoint) => App.State<Slot>().CheckPoint = checkPoint;

    public static CheckPoint? GetSavedCheckPoint() => App.State<Slot>().CheckPoint;

    public static void DeleteSavedCheckPoint() => App.State<Slot>().CheckPoint = null;

    sealed class Slot
    {
        public CheckPoint? CheckPoint;
    }
}
