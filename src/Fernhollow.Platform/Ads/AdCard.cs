namespace Fernhollow.Platform.Ads;

public enum AdCardKind
{
    Banner,
    Rectangle,
    Overlay,
    FullScreen,
    Rewarded,
}

/// <summary>One showing of an advert. The player's doings come in through <see cref="Click"/> and <see cref="Close"/>.</summary>
public sealed class AdCard(AdCardKind kind)
{
    public const float RewardSeconds = 3;

    /// <summary>Long enough that the press which brought an ad up cannot also dismiss it.</summary>
    private const float ShortestShowing = 0.4f;

    private readonly double shownAt = Time.RealElapsed;

    public AdCardKind Kind => kind;

    /// <summary>Counts up with each card, so that the adverts take turns.</summary>
    public int Serial { get; internal set; }

    /// <summary>Where the card goes when it has no <see cref="Area"/>.</summary>
    public AdAnchor Anchor { get; init; } = AdAnchor.Centre;

    public ScreenArea? Area { get; init; }

    /// <summary>Real seconds until the close button appears.</summary>
    public float CloseShownAfter { get; init; }

    /// <summary>Real seconds until the close button works.</summary>
    public float CloseWorksAfter { get; init; }

    /// <summary>The card fills the screen: the world stands still under it, and it takes the input.</summary>
    public bool Covers => kind is AdCardKind.FullScreen or AdCardKind.Rewarded;

    public bool ShowsClose => Covers && Age >= CloseShownAfter;
    public bool CanClose => ShowsClose && Age >= MathF.Max(CloseWorksAfter, ShortestShowing);

    /// <summary>Real seconds left to watch before the reward is earned; 0 when there is nothing to wait for.</summary>
    public float SecondsToReward => kind == AdCardKind.Rewarded ? MathF.Max(0, RewardSeconds - Age) : 0;

    public bool IsGone { get; internal set; }

    internal Action? Clicked { get; init; }
    internal Action? Closed { get; init; }
    internal Action? Earned { get; set; }
    internal AdStage? Stage { get; set; }

    private float Age => (float)(Time.RealElapsed - shownAt);

    public void Click()
    {
        if (!IsGone)
        {
            Report(Clicked);
        }
    }

    /// <summary>Takes the card away if it may be closed by now. Before the end of its countdown, that forfeits the reward.</summary>
    public void Close()
    {
        if (CanClose && !IsGone)
        {
            PayIfWatched();
            Stage?.Remove(this);
            Report(Closed);
        }
    }

    internal void PayIfWatched()
    {
        if (SecondsToReward <= 0)
        {
            Report(Earned);
            Earned = null;
        }
    }

    private static void Report(Action? listener)
    {
        if (listener is not null)
        {
            Later.NextFrame(listener);
        }
    }
}
