namespace Fernhollow.Engine;

/// <summary>One life of the application, from launch to quit, advanced frame by frame by its host. One exists at a time.</summary>
public sealed class Run : IDisposable
{
    private const int LogFileBytes = 1 << 20;

    private readonly FolderLock folder;
    private bool ended;

    /// <exception cref="DataFolderException">The data folder cannot be written, or another run holds it.</exception>
    public Run(RunSetup setup)
    {
        folder = new FolderLock(setup.DataFolder);
        Statics.Reset([typeof(Run).Assembly, .. setup.Assemblies]);

        Files.Folder = setup.DataFolder;
        Time.Clock = setup.Clock;
        App.Seed = setup.Seed;
        Dice.Shared = new Dice(setup.Seed);
        App.ScreenSize = setup.ScreenSize;
        App.Debug = setup.Debug;
        TextLayout.Lettering = setup.Lettering;
        var logFile = new LineFile("game.log", LogFileBytes);
        Log.Sink = entry =>
        {
            logFile.Append(FormattableString.Invariant($"{Time.LocalNow:s} {entry.Level} {entry.Message}\n{entry.StackTrace}").TrimEnd());
            setup.OnLog?.Invoke(entry);
        };

        Preferences.Load();
        Settings.Load();
        SceneLoader.Definitions = setup.Scenes;
        Log.Guard(setup.BeforeFirstScene);
        SceneLoader.Open(setup.FirstScene ?? setup.Scenes[0].Name);
    }

    /// <summary>Plays one frame that took this much real time.</summary>
    public void Frame(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        SceneLoader.Advance();
        InputQueue.BeginFrame();
        App.RunPosted();

        PhysicsWorld.BeginSteps();
        while (Time.TakeStep())
        {
            PhysicsWorld.BeginStep();
            LifeCycle.PhysicsStep();
            Log.Guard(PhysicsWorld.Step);
            Routine.ResumeAll(Moment.PhysicsStep);
        }

        PhysicsWorld.EndSteps();
        LifeCycle.StartNewComponents();
        Pointers.Dispatch();
        LifeCycle.Update();

        DelayedCalls.RunDue();
        Routine.ResumeAll(Moment.Frame);
        Tween.AdvanceAll();
        LifeCycle.Animate();
        PhysicsWorld.CarryRestingBodies();

        LifeCycle.AfterUpdate();
        Routine.ResumeAll(Moment.FrameEnd);
        LifeCycle.RemoveDestroyed();
        LifeCycle.BeforeRender();
        Drawables.Sweep();
        Mixer.Sweep();
    }

    public void SetFocus(bool focused)
    {
        if (App.HasFocus == focused)
        {
            return;
        }

        App.HasFocus = focused;
        LifeCycle.TellAll(component => component.AppFocused(focused));
        if (!focused)
        {
            InputQueue.ReleaseAll();
            Preferences.Save();
        }
    }

    /// <summary>Sends the application to the background or brings it back. The host plays no frames in between.</summary>
    public void SetPaused(bool paused)
    {
        if (App.IsPaused == paused)
        {
            return;
        }

        App.IsPaused = paused;
        LifeCycle.TellAll(component => component.AppPaused(paused));
        App.AnnouncePause();
        Preferences.Save();
    }

    /// <summary>The orderly quit: everything is told, destroyed and saved.</summary>
    public void Dispose()
    {
        if (ended)
        {
            return;
        }

        LifeCycle.TellAll(component => component.AppQuitting());
        Scene.DestroyRoots(persistentToo: true);
        Preferences.Save();
        Abandon();
    }

    /// <summary>Ends the run as a killed process would: nothing is told and nothing more is saved.</summary>
    public void Abandon()
    {
        ended = true;
        PhysicsWorld.Release();
        folder.Dispose();
    }
}
