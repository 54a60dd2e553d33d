using System.Runtime.CompilerServices;
using Fernhollow.Game.Player;
using Fernhollow.Game.Story;
using static System.FormattableString;

namespace Fernhollow.Playtest.Autopilot;

/// <summary>
/// Plays the game by touches alone: it reads the world as it likes, but never changes it. Each step plays frames until it
/// is done and returns the pilot, so a route is a chain of steps. Places are where the soles should be. On the way the
/// pilot closes ads, taps through story shots, swings at enemies and keeps the camera behind the hero.
/// </summary>
public sealed partial class Pilot
{
    private const float LongestInterruption = 120;

    private readonly GameRun game;
    private PlayerController? hero;
    private PemmiController? pemmi;
    private string step = "";
    private int stepCount;
    private int depth;

    public Pilot(GameRun game)
    {
        this.game = game;
        game.FramePlayed += AfterFrame;
    }

    /// <summary>Swings at enemies that come near while it walks.</summary>
    public bool FightsBack { get; set; } = true;

    /// <summary>Takes a game over as something to revive from, by an ad, and not as a failure.</summary>
    public bool Revives { get; set; }

    /// <summary>Whoever the stick moves: the hero, or Pemmi in the finale.</summary>
    public PlayableCharacter Character => pemmi is { IsLive: true } ? pemmi : Hero;

    /// <summary>Where its soles are.</summary>
    public Vector3 Feet => Ahead(Character.Position.Raised(-PlayerController.Radius));

    /// <summary>Standing on something, and not just leaving it.</summary>
    public bool IsStanding => Character != Hero || (Hero is { isGrounded: true, yVelocity: <= 0, IsHanging: false } && IsOnFoot);

    private PlayerController Hero
    {
        get
        {
            if (!hero.IsAlive())
            {
                hero = Scene.All<PlayerController>(hiddenToo: true).FirstOrDefault() ?? throw Failure("there is no hero");
                pemmi = Scene.All<PemmiController>(hiddenToo: true).FirstOrDefault();
                WatchShuttles();
            }

            return hero;
        }
    }

    /// <summary>The hero counts as grounded a little before its soles are down.</summary>
    private bool HasSettled => IsStanding && (Character != Hero || (Hero.yVelocity == 0 && Hero.body.Velocity.Y > Hero.dir.Y - 3));

    private bool IsOnFoot => Hero.playerState == PlayerController.PlayerState.Normal;
    private bool IsClimbing => Hero.playerState == PlayerController.PlayerState.Climbing;
    private bool IsDiving => Hero.playerState == PlayerController.PlayerState.Underwater;

    private static bool HasControls => Scene.Find(Paths.Inputs) is { IsShown: true };

    /// <summary>A step of the route's own making: something to do in each frame, with <see cref="Steer"/> and the like.</summary>
    public Pilot Until(Func<bool> done, Action eachFrame, float atMost = 60, [CallerArgumentExpression(nameof(done))] string what = "") =>
        Step($"until {what}", () => Loop(done, eachFrame, atMost));

    /// <summary>Stands its ground until something is so.</summary>
    public Pilot WaitUntil(Func<bool> done, float atMost = 60, [CallerArgumentExpression(nameof(done))] string what = "") =>
        Step($"wait until {what}", () => Loop(done, StandGuard, atMost));

    public Pilot Wait(float seconds)
    {
        double end = Time.Elapsed + seconds;
        return Step(Invariant($"wait {seconds} s"), () => Loop(() => Time.Elapsed >= end, StandGuard, seconds + 1));
    }

    /// <summary>Waits out whatever has the screen, be it story shots, an ad or a fade, and until the hero has come down.</summary>
    public Pilot Ready() => Step("get ready", () =>
    {
        // Some of these begin a few frames after their cause.
        int calmFrames = 0;
        Loop(() => (calmFrames = HasControls && (HasSettled || !IsOnFoot) ? calmFrames + 1 : 0) > 5, Brake, atMost: 30);
    });

    /// <summary>Fails the route unless something is so.</summary>
    public Pilot Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Step($"expect {what}", () => Require(condition, "it is not so"));

    /// <summary>Fits something else into a chain, such as a picture.</summary>
    public Pilot Then(Action action)
    {
        action();
        return this;
    }

    /// <summary>Takes the game-over panel's revive by an ad.</summary>
    public Pilot Revive() => Step("revive", () =>
    {
        for (int frame = 0; Hero.IsDead; frame++)
        {
            Require(frame * GameRun.FrameTime < LongestInterruption, "no ad revived the hero");
            if (!game.CloseAds() && frame % 30 == 0 && game.CanTap(PlayerController.ReviveButton))
            {
                game.Tap(PlayerController.ReviveButton);
            }

            game.Frames(1);
        }
    });

    private Pilot Step(string name, Action play)
    {
        if (depth++ == 0)
        {
            (step, stepCount) = (name, stepCount + 1);
        }

        try
        {
            play();
        }
        finally
        {
            depth--;
        }

        return this;
    }

    /// <summary>Plays frames until something is so. The time that interruptions take does not count.</summary>
    private void Loop(Func<bool> done, Action eachFrame, float atMost)
    {
        for (int frame = 0; !done(); frame++)
        {
            Require(frame * GameRun.FrameTime < atMost, "it took too long");
            if (!SitOutInterruptions(done))
            {
                return;
            }

            eachFrame();
            ActInManner();
            game.Frames(1);
        }
    }

    /// <summary>Returns whether the step is still to be done afterwards.</summary>
    private bool SitOutInterruptions(Func<bool> done)
    {
        for (int frame = 0; game.IsAdUp || CinematicManager.IsPlaying || hero is { IsDead: true, IsLive: true }; frame++)
        {
            Require(frame * GameRun.FrameTime < LongestInterruption, "an ad or a story shot never ended");
            LetGo();
            if (game.CloseAds())
            {
                game.Frames(1);
            }
            else if (CinematicManager.IsPlaying)
            {
                TapStory();
            }
            else
            {
                Require(Revives, "the hero died");
                Revive();
            }

            if (done())
            {
                return false;
            }
        }

        return true;
    }

    private void TapStory()
    {
        if (CinematicManager.instance.AwaitsTap)
        {
            game.TapAt(App.ScreenSize / 2);
        }

        game.Frames(1);
    }

    private void AfterFrame()
    {
        // A frame played by someone else finds no finger of the pilot's on the screen.
        if (depth == 0)
        {
            LetGo();
        }

        TimeShuttles();
    }

    private void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw Failure(otherwise);
        }
    }

    private PlaytestException Failure(string reason) =>
        new(Invariant($"Step {stepCount} ({step}) in \"{Scene.Name}\" failed after {Time.SinceSceneLoad:F1} s: {reason}.{Whereabouts()}"));

    private string Whereabouts()
    {
        if (!hero.IsAlive())
        {
            return "";
        }

        string footing = hero.isGrounded ? $"on \"{(hero.platform ?? hero.lastPlatform)?.Path}\"" : "off the ground";
        string controls = HasControls ? "" : ", controls hidden";
        string facing = Obstacle(hero.Owner.Forward, 1) is { } wall ? $", facing \"{wall.Owner.Path}\"" : "";
        return $" It stands at {Show(Feet)}: {hero.playerState}, {footing}, health {hero.health}{controls}{facing}.";
    }

    private static string Show(Vector3 point) => Invariant($"({point.X:F1}, {point.Y:F1}, {point.Z:F1})");
}
