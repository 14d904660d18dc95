using System.Globalization;

namespace Barrow.Game;

/// <summary>A time as two-digit texts; <c>milli</c> counts hundredths.</summary>
public readonly record struct TimeScore(string minutes, string seconds, string milli);

/// <summary>A range of numbers.</summary>
public readonly record struct MinMax(float min, float max);

public static partial class GameUtils
{
    /// <summary>True for a screen that is narrower than 9 by 16.</summary>
    public static bool IsScreenNarrow => Screen.Size.X / Screen.Size.Y < 0.56f;

    /// <summary>The highest layer of the mask; -1 when it is empty or holds layer 31.</summary>
    public static int layerMaskToLayer(LayerMask mask) => mask.Bits > 0 ? int.Log2(mask.Bits) : -1;

    /// <summary>Maps a value from [A, B] onto [a, b], without clamping.</summary>
    public static float MapToAnotherInterval(float val, float A, float B, float a, float b) => (val - A) * (b - a) / (B - A) + a;

    public static bool IsDistanceLessThan(Vector3 source, Vector3 dest, float min) => (dest - source).LengthSquared() < min * min;

    public static bool IsDistanceLessThan(Vector2 source, Vector2 dest, float min) => (dest - source).LengthSquared() < min * min;

    public static bool IsDistanceMoreThan(Vector3 source, Vector3 dest, float min) => (dest - source).LengthSquared() > min * min;

    public static float ClampAngleIn360(float eulerAngles) => eulerAngles % 360 + (eulerAngles % 360 < 0 ? 360 : 0);

    public static Vector2 angleToVector2(float angleEuler) => new(float.CosPi(angleEuler / 180), float.SinPi(angleEuler / 180));

    public static float Vector2ToAngleEuler(Vector2 vec) => float.RadiansToDegrees(MathF.Atan2(vec.Y, vec.X));

    public static Vector3 GetPointAtHeight(Ray ray, float height) =>
        ray.Origin + ray.Direction * ((ray.Origin.Y - height) / -ray.Direction.Y);

    /// <summary>Rounds in single precision, exact halves to the even neighbour.</summary>
    public static float RoundDecimals(float n, float decimals) =>
        MathF.Round(n * MathF.Pow(10, decimals)) / MathF.Pow(10, decimals);

    /// <inheritdoc cref="RoundDecimals(float, float)"/>
    public static double RoundDecimals(double n, float decimals) =>
        MathF.Round((float)(n * Math.Pow(10, decimals))) / Math.Pow(10, decimals);

    /// <summary>Both ends included.</summary>
    public static int RandomInt(float min, float max) => Rng.Range((int)min, (int)max + 1);

    /// <summary>A number from <paramref name="min"/> to below <paramref name="maxEscl"/>; 0 when all are excluded.</summary>
    public static int GetRandomInt(int min, int maxEscl, IReadOnlyCollection<int>? excluded)
    {
        if (excluded is null)
            return Rng.Range(min, maxEscl);
        var candidates = GetIntFilledList(maxEscl - min, min);
        candidates.RemoveAll(excluded.Contains);
        return candidates.Count > 0 ? Rng.Pick(candidates) : 0;
    }

    public static int[] GetIntFilledArray(int length, int startIndex) => [.. Enumerable.Range(startIndex, Math.Max(length, 0))];

    public static List<int> GetIntFilledList(int length, int startIndex) => [.. GetIntFilledArray(length, startIndex)];

    public static string SecondsToString(float timeSeconds)
    {
        var (minutes, seconds, milli) = SecondsToTimeScore(timeSeconds);
        return $"{minutes} : {seconds} : {milli}";
    }

    public static TimeScore SecondsToTimeScore(float timeSeconds)
    {
        var time = TimeSpan.FromMilliseconds(Math.Round(timeSeconds * 1000.0));
        return new(TwoDigits(time.Minutes), TwoDigits(time.Seconds), TwoDigits(time.Milliseconds / 10));

        static string TwoDigits(int number) => number.ToString("D2", CultureInfo.InvariantCulture);
    }

    /// <summary>The stored map; an empty one for missing or damaged data, and null for data of another type.</summary>
    public static OrderedDictionary<string, string?>? ByteDataToDictionary(byte[]? data)
    {
        try
        {
            return data is null ? [] : StringMapFormat.Read(data);
        }
        catch (InvalidDataException)
        {
            return [];
        }
    }

    public static byte[]? DictionaryToByteArray(OrderedDictionary<string, string?>? data) =>
        data is null ? null : StringMapFormat.Write(data);

    public static Vector3 ToVector3(double x, double y, double z) => new((float)x, (float)y, (float)z);

    public static Vector3 JSONPosToVector3(LevelJSONPosition pos) => ToVector3(pos.x, pos.y, pos.z);

    public static LevelJSONPosition Vector3ToJSONPosition(Vector3 pos) =>
        new() { x = RoundDecimals((double)pos.X, 2), y = RoundDecimals((double)pos.Y, 2), z = RoundDecimals((double)pos.Z, 2) };
}
