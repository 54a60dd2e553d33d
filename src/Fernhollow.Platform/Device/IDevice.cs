namespace Fernhollow.Platform.Device;

/// <summary>What the phone knows about itself.</summary>
public interface IDevice
{
    /// <summary>Whether the services can be reached. Cheap enough to ask every frame.</summary>
    bool IsReachable { get; }

    /// <summary>The same in every run of one installation.</summary>
    string UniqueId { get; }

    string AppVersion { get; }
    string Model { get; }
    string OperatingSystem { get; }
    int ApiLevel { get; }
    int MemoryMegabytes { get; }

    /// <summary>The memory that the game holds now.</summary>
    long AllocatedBytes { get; }

    /// <summary>The charge in 0..1, or −1 when it is not known.</summary>
    float BatteryLevel { get; }

    /// <summary>The region's two-letter ISO code; nothing when it cannot be read.</summary>
    string? Region { get; }

    /// <summary>A fresh GUID in its hyphenated form.</summary>
    string NewGuid();

    bool HasPermission(string permission);

    /// <summary>Asks for a permission. <see cref="HasPermission"/> tells the answer from a later frame on.</summary>
    void RequestPermission(string permission);
}
