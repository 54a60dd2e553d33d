using Fernhollow.Platform.Device;

namespace Fernhollow.Platform;

/// <summary>The phone's services, as the game sees them. They are connected before a run's first scene.</summary>
public static partial class Phone
{
    public static IDevice Device { get; set; } = null!;
}
