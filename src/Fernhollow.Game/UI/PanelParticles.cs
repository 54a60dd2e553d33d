namespace Fernhollow.Game.UI;

/// <summary>Throws its object's children out from its middle, to flutter down and fade. It runs on real time.</summary>
public sealed class PanelParticles : Component
{
    /// <summary>The share of its life over which a piece fades.</summary>
    private const float Fading = 0.3f;

    /// <summary>The fastest spin of a piece, in degrees a second either way.</summary>
    private const float FastestSpin = 420;

    /// <summary>The shortest life of a piece, as a share of <see cref="seconds"/>.</summary>
    private const float ShortestLife = 0.65f;

    public bool playsWhenShown;
    public float seconds = 1;

    /// <summary>The fastest start in any direction, in canvas units a second.</summary>
    public float speed = 400;

    /// <summary>An upward push on top of that.</summary>
    public float lift;

    public float gravity;
    public float drag = 3;

    /// <summary>Turns the pieces over as they fall, like paper.</summary>
    public bool flutters;

    private readonly Dice dice = new(Time.Frame);
    private Piece[] pieces = [];
    private float age;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts afresh, whatever is still in the air.</summary>
    public void Play()
    {
        (age, IsPlaying) = (0, true);
        foreach (var piece in pieces)
        {
            piece.Velocity = dice.InCircle() * speed + new Vector2(0, lift);
            (piece.Spin, piece.Life) = (dice.Spread(FastestSpin), seconds * dice.Between(ShortestLife, 1));
            (piece.Look.Owner.LocalPosition, piece.Look.Enabled) = (Vector3.Zero, true);
        }
    }

    protected override void Created()
    {
        pieces = [.. Owner.Children.Select(child => child.Get<Picture>()).OfType<Picture>().Select(look => new Piece(look))];
        Clear();
    }

    protected override void SwitchedOn()
    {
        if (playsWhenShown)
        {
            Play();
        }
    }

    protected override void SwitchedOff() => Clear();

    protected override void Animate()
    {
        if (!IsPlaying)
        {
            return;
        }

        float delta = Time.RealDelta, slowing = MathF.Exp(-drag * delta);
        age += delta;
        foreach (var piece in pieces)
        {
            var body = piece.Look.Owner;
            piece.Velocity = piece.Velocity * slowing - new Vector2(0, gravity * delta);
            body.LocalPosition += new Vector3(piece.Velocity * delta, 0);
            body.LocalRotation = Turn.Roll(piece.Spin * (age + 1));
            body.LocalScale = new(1, flutters ? Scalar.Cos(piece.Spin * 2 * age) : 1, 1);
            piece.Look.Alpha = Scalar.Clamp01((1 - age / piece.Life) / Fading);
        }

        if (age >= seconds)
        {
            Clear();
        }
    }

    private void Clear()
    {
        IsPlaying = false;
        foreach (var piece in pieces)
        {
            piece.Look.Enabled = false;
        }
    }

    private sealed class Piece(Picture look)
    {
        public Picture Look => look;
        public Vector2 Velocity { get; set; }
        public float Spin { get; set; }
        public float Life { get; set; }
    }
}
