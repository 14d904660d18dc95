using System.Text;

namespace Barrow.Desktop;

/// <summary>A desktop has no advertising identifier. Its device identifier is a random one, kept in the data folder.</summary>
public sealed class DesktopIdentity(string dataFolder) : IDeviceIdentity
{
    readonly string path = Path.Combine(dataFolder, "device-id");

    public string DeviceId => field ??= SafeFile.Read(path, Parse) ?? Create();

    public bool RequestAdvertisingId(AdvertisingIdAnswer answer) => false;

    static string Parse(byte[] bytes) =>
        Guid.TryParse(bytes, out var id) ? id.ToString("N") : throw new InvalidDataException("It holds no device identifier.");

    string Create()
    {
        var id = Guid.NewGuid().ToString("N");
        App.Writer.WriteFile(path, Encoding.ASCII.GetBytes(id));
        return id;
    }
}
