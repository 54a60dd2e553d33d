namespace Fernhollow.Platform.Ads;

/// <summary>The ads that are on screen, whichever service put them there. Whoever draws them listens here.</summary>
public sealed class AdStage
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private readonly List<AdCard> cards = [];

    // Counted from the minute of the launch, so that not every launch opens with the same advert.
    private int serial = Time.LocalNow.Minute;

    public event Action<AdCard>? Added;

    public event Action<AdCard>? Removed;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<AdCard> Cards => cards;

    /// <summary>The topmost full-screen card, if there is one.</summary>
    public AdCard? Covering { get; private set; }

    internal AdCard Add(AdCard card)
    {
        (card.Stage, card.Serial) = (this, serial++);
        cards.Add(card);
        if (card.Covers)
        {
            Covering = card;
            Time.Holds++;
            Later.When(() => Attend(card), static () => { });
        }

        Added?.Invoke(card);
        return card;
    }

    internal void Remove(AdCard? card)
    {
        if (card is null || !cards.Remove(card))
        {
            return;
        }

        card.IsGone = true;
        Time.Holds -= card.Covers ? 1 : 0;
        Covering = cards.FindLast(static other => other.Covers);
        Removed?.Invoke(card);
    }

    /// <summary>Runs at the start of each frame, so the card has the keys before the game does. True once it has gone.</summary>
    private bool Attend(AdCard card)
    {
        if (card.IsGone)
        {
            return true;
        }

        card.PayIfWatched();
        if (card != Covering)
        {
            return false;
        }

        // Only Escape skips a countdown: Enter is too easily pressed twice.
        bool closes = Keys.WasPressed(Key.Escape) || (Keys.WasPressed(Key.Enter) && card.SecondsToReward <= 0);
        foreach (var key in AllKeys)
        {
            Keys.TakePress(key);
        }

        if (closes)
        {
            card.Close();
        }

        return card.IsGone;
    }
}
