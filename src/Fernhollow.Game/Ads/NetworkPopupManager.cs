/*
 * Polls the device's connection and shows or hides a popup when it changes. Started wires the
 * button and starts the polling routine, which keeps the last known state in isConnected. The
 * button opens the Wi-Fi settings through an Android intent.
 */
using Fernhollow.Platform;
using Fernhollow.Platform.Ads;

namespace Fernhollow.Game.Ads;

/// <summary>Shows a popup for as long as the device is offline. Its button opens the Wi-Fi settings.</summary>
public sealed class NetworkPopupManager : Component
{
    public required SceneObject popupPanel;
    public required Button okButton;
    public SceneObject? wifiIcon;
    public float checkInterval = 2;

    /// <summary>
    /// Starts as true, so a first check that finds the device offline shows the popup, and one that
    /// finds it online does nothing.
    /// </summary>
    private bool isConnected = true;

    public void ShowPopup() => ScalingPopup.Show(popupPanel);

    public void HidePopup()
    {
        Log.Info("HidePopup called");
        ScalingPopup.Hide(popupPanel);
    }

    public void OpenSystemSettings()
    {
        // Both Java handles are released when the method ends, the intent first.
        using var activity = PluginCalls.CurrentActivity();
        using var intent = Phone.Java.Construct("android.content.Intent", "android.settings.WIFI_SETTINGS");
        activity.Call("startActivity", intent);
    }

    protected override void Started()
    {
        ScalingPopup.Put(popupPanel);
        okButton.Clicked += OpenSystemSettings;
        StartRoutine(CheckNetworkRoutine());
        Phone.Ads.PresenceChanged += OnAppStateChanged;
    }

    protected override void Destroyed() => Phone.Ads.PresenceChanged -= OnAppStateChanged;

    private void OnAppStateChanged(AppPresence state)
    {
        if (GameConfig.IsRequireInternet)
        {
            Log.Info(">>>>>>>>>>>AppState: " + state);
        }
    }

    private IEnumerator CheckNetworkRoutine()
    {
        // Read once, when the routine starts: a later change of the setting neither starts nor
        // stops the polling.
        if (!GameConfig.IsRequireInternet)
        {
            yield break;
        }

        Log.Info("CheckNetworkRoutine started");
        while (true)
        {
            yield return Wait.For(checkInterval);
            // No change since the last check, so the popup is left as it is.
            if (Phone.Device.IsReachable == isConnected)
            {
                continue;
            }

            isConnected = !isConnected;
            if (isConnected)
            {
                HidePopup();
            }
            else
            {
                ShowPopup();
            }
        }
    }
}
