/*
 * Opens, loads and destroys a placement through the Java bridge. Opening and destroying both reach
 * the plugin's manager through getInstance and dispose their temporary handles on the way out. The
 * handle that OpenPlacement returns belongs to the caller, who must dispose of it.
 */
using Fernhollow.Platform;
using Fernhollow.Platform.JavaBridge;

namespace Fernhollow.Game.Ads;

/// <summary>The calls to Java that both builds of the in-house plugin take. Failures reach the caller.</summary>
internal static class PluginCalls
{
    public static IJavaHandle CurrentActivity()
    {
        using var player = Phone.Java.OpenClass(Phone.Java.PlayerClassName);
        return player.ReadField("currentActivity");
    }

    public static IJavaHandle OpenPlacement(string managerClass, string placementName)
    {
        using var type = Phone.Java.OpenClass(managerClass);
        using var manager = type.CallForObject("getInstance");
        using var activity = CurrentActivity();
        return manager.CallForObject("getOrCreateAdInstance", placementName, activity);
    }

    public static void DestroyPlacement(string managerClass, string placementName)
    {
        using var type = Phone.Java.OpenClass(managerClass);
        using var manager = type.CallForObject("getInstance");
        manager.Call("destroyAd", placementName);
    }

    /// <summary>
    /// The Java method is named by text, so the compiler cannot check these arguments against it;
    /// their order and types must be kept.
    /// </summary>
    public static void LoadAd(
        this IJavaHandle ad, string id, string layout, int aspectRatio, int scaleType,
        int showCloseAfter, int enableCloseAfter, bool media) =>
        ad.Call("loadAd", id, layout, aspectRatio, scaleType, showCloseAfter, enableCloseAfter, 0, media, true);
}
