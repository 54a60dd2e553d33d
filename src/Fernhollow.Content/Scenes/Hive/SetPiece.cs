using Fernhollow.Content.Screens.Story;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Bosses;

namespace Fernhollow.Content.Scenes.Hive;

/// <summary>
/// A short film on a stage, written as one clip: actors, camera shots, sounds and effects, all in the stage's own space.
/// The stage is hidden until the rules show it, and its actors wait on their first marks until the rules play it.
/// </summary>
internal sealed class SetPiece
{
    private readonly SceneObject stage;
    private readonly SceneObject cameras;
    private readonly Clip film;

    public SetPiece(SceneObject stage, float seconds)
    {
        (this.stage, film) = (stage, new("film", seconds));
        stage.Active = false;
        stage.Add(new ClipPlayer(film));
        cameras = stage.AddChild(HoleTrigger.EndingCamera);
        var bars = cameras.AddChild("Bars").With(new Canvas());
        StoryOverlay.AddBars(bars);
        bars.Active = false;
        film.Show($"{cameras.Name}/{bars.Name}");
    }

    /// <summary>Cuts to a camera that flies through some places. It keeps the screen until the next one cuts in.</summary>
    public void Shot(params (float Time, Vector3 Eye, Vector3 Target)[] keys)
    {
        int number = cameras.Children.Count;
        var camera = cameras.AddChild($"Shot {number}")
            .With(new Camera { Priority = number, FieldOfView = 58, Far = HiveScene.ArenaSight });
        camera.Active = false;
        film.Show($"{cameras.Name}/{camera.Name}", from: keys[0].Time).Fly($"{cameras.Name}/{camera.Name}", keys);
    }

    /// <summary>Puts someone or something on a mark. Its name must be its own.</summary>
    public Actor Cast(string name, Vector3 at, float yaw, Func<SceneObject, SceneObject> build)
    {
        var mark = stage.AddChild(name, at);
        mark.LocalRotation = Turn.Yaw(yaw);
        return new(film, mark, build(mark), yaw);
    }

    public void Cue(float time, Action action) => film.Cue(time, _ => action());

    public void Sound(float time, Sfx sound) => Cue(time, () => Sounds.Play(sound));

    public void Effect(float time, Template effect, Vector3 at) => Cue(time, () => effect.Spawn(stage.ToWorld(at)));

    internal sealed class Actor(Clip film, SceneObject mark, SceneObject model, float yaw)
    {
        private readonly Vector3 home = mark.LocalPosition;

        public Actor Moves(Func<float, Vector3> place)
        {
            film.Move(mark.Name, time => place(time) - home);
            return this;
        }

        /// <summary>Leaves its mark at a time, and comes to rest at each key.</summary>
        public Actor Moves(float from, params KeyFrame[] keys) => Moves(Curve.Eased([new(from, home), .. keys]));

        /// <summary>Leaves its mark at a time, and sweeps through the keys.</summary>
        public Actor Sweeps(float from, params KeyFrame[] keys) => Moves(Curve.Flowing([new(from, home), .. keys]));

        /// <summary>Turns to each heading in turn, taking a moment from its time.</summary>
        public Actor Turns(params (float Time, float Heading)[] turns)
        {
            const float Moment = 0.3f;
            List<KeyFrame> keys = [];
            foreach (var (time, heading) in turns)
            {
                keys.AddRange([new(time, keys.Count == 0 ? default : keys[^1].Value), new(time + Moment, new(0, heading - yaw, 0))]);
            }

            film.Rotate(mark.Name, [.. keys]);
            return this;
        }

        public Actor Appears(float from, float until = float.MaxValue)
        {
            mark.Active = from <= 0;
            film.Show(mark.Name, from, until);
            return this;
        }

        /// <summary>Plays a clip whenever it is shown, and others from their times.</summary>
        public Actor Acts(Clip first, params (float Time, Clip Clip)[] later)
        {
            var player = model.Add(
                new ClipPlayer([.. later.Select(part => part.Clip).Prepend(first).Distinct()]) { PlaysWhenShown = true, Fade = 0.15f });
            foreach (var (time, clip) in later)
            {
                film.Cue(time, _ => player.Play(clip.Name));
            }

            return this;
        }
    }
}
