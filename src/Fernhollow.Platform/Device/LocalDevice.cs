using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Fernhollow.Platform.Device;

/// <summary>What decides whether the device is reachable: the setting "network".</summary>
public enum NetworkMode
{
    /// <summary>Always reachable, since every service is on this computer.</summary>
    Local,
    Real,
    Offline,
}

/// <summary>This computer in the role of the phone.</summary>
public sealed class LocalDevice(NoticeBoard notices) : IDevice
{
    private const string FileName = "device.json";
    private const float SecondsBetweenNetworkChecks = 2;

    // Its own dice leave the game's untouched. The launch time keeps two launches with one seed from sharing ids.
    private readonly Dice dice = new(App.Seed ^ Time.UtcNow.Ticks);
    private double nextNetworkCheck;
    private bool networkIsUp;

    public NetworkMode Network { get; set; } = ModeNamed(Settings.Get("network", "local", name => ModeNamed(name) is not null))!.Value;

    /// <summary>Grants every permission that is asked for; when it fails, it refuses them.</summary>
    public Responder PermissionRequests { get; } = new();

    public bool IsReachable => Network == NetworkMode.Local || (Network == NetworkMode.Real && RealNetworkIsUp());

    /// <summary>Made up once for the data folder, so that it tells nothing about the computer.</summary>
    public string UniqueId => Kept.Id;

    public string AppVersion { get; } = typeof(LocalDevice).Assembly.GetName().Version!.ToString(3);
    public string Model { get; set; } = $"Desktop {RuntimeInformation.OSArchitecture}";
    public string OperatingSystem { get; set; } = RuntimeInformation.OSDescription;
    public int ApiLevel { get; set; } = 34;
    public int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public long AllocatedBytes => GC.GetTotalMemory(forceFullCollection: false);
    public float BatteryLevel { get; set; } = -1;
    public string? Region { get; set; } = RegionOf(CultureInfo.CurrentCulture);

    private Installation Kept => field ??= Files.Read(FileName, Parse) ?? Save(new Installation(NewGuid().Replace("-", ""), []));

    public string NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        foreach (ref byte part in bytes)
        {
            part = (byte)dice.Whole(0, 256);
        }

        // The version and variant bits of a random GUID.
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true).ToString();
    }

    public bool HasPermission(string permission) => Kept.Permissions.Contains(permission);

    public void RequestPermission(string permission) => PermissionRequests.Answer(allowed =>
    {
        if (allowed && Kept.Permissions.Add(permission))
        {
            Save(Kept);
        }
    });

    /// <summary>What the Wi-Fi settings' intent does here.</summary>
    public void OpenWifiSettings() => notices.Post(new Notice(NoticeKind.WifiSettings));

    private static NetworkMode? ModeNamed(string name) => name switch
    {
        "local" => NetworkMode.Local,
        "real" => NetworkMode.Real,
        "offline" => NetworkMode.Offline,
        _ => null,
    };

    private static string? RegionOf(CultureInfo culture) =>
        culture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2)?.ToUpperInvariant();

    private static Installation? Parse(string json) =>
        Json.Read<Installation>(json) is { Id.Length: > 0, Permissions: not null } installation ? installation : null;

    private static Installation Save(Installation installation)
    {
        Files.Write(FileName, Json.Write(installation));
        return installation;
    }

    private bool RealNetworkIsUp()
    {
        if (Time.RealElapsed >= nextNetworkCheck)
        {
            nextNetworkCheck = Time.RealElapsed + SecondsBetweenNetworkChecks;
            networkIsUp = NetworkInterface.GetIsNetworkAvailable();
        }

        return networkIsUp;
    }

    private sealed record Installation(string Id, HashSet<string> Permissions);
}
