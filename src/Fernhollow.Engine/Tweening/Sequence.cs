namespace Fernhollow.Engine.Tweening;

/// <summary>Tweens on one timeline, one after another or together. Its tweens follow its clock and are killed with it.</summary>
public sealed class Sequence(object target) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private float length;

    private protected override float Seconds => length;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween)
    {
        lastStart = length;
        return With(tween);
    }

    /// <summary>Adds a tween that starts together with the one before.</summary>
    public Sequence With(Tween tween)
    {
        tween.JoinSequence();
        steps.Add((lastStart, tween));
        length = MathF.Max(length, lastStart + tween.TotalSeconds);
        return this;
    }

    private protected override void Show(float time)
    {
        for (int i = 0; i < steps.Count && !IsDone; i++)
        {
            steps[i].Tween.Seek((double)time - steps[i].Start);
        }
    }

    private protected override void BeginPass() => steps.ForEach(static step => step.Tween.Rewind());
}
