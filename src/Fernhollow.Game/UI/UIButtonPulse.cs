using FernhollowTeam.UI.Effects;

namespace FernhollowTeam.UI;

/// <summary>The pulse of a button that waits to be pressed.</summary>
public sealed class UIButtonPulse : UIPulseScale;
