using Fernhollow.Game.Story;

namespace Fernhollow.Game.World;

/// <summary>
/// A two-way switch that the hero throws by walking into it. It either shows what it drives in a shot, or shifts its cubes.
/// </summary>
public sealed class Lever : Component
{
    public const string EnabledFlag = "enabled";

    private const float CubeTravel = 1;
    private const float CubeTime = 1;

    public bool isActive;
    public StateMachine? outputAnimator;
    public Cinematic cinematic;
    public List<SceneObject> itemCube = [];

    private StateMachine anim = null!;

    public void Trigger()
    {
        isActive = !isActive;
        if (!string.IsNullOrEmpty(cinematic.text))
        {
            CinematicManager.instance.StartCinematic(cinematic, null);
        }
        else
        {
            foreach (var cube in itemCube)
            {
                Tween.Kill(cube);
                cube.TweenPosition(cube.Position.Raised(isActive ? -CubeTravel : CubeTravel), CubeTime).Eased(Ease.OutQuart);
            }
        }

        anim.SetBool(EnabledFlag, isActive);
        outputAnimator?.SetBool(EnabledFlag, isActive);
    }

    protected override void Created() => anim = Require<StateMachine>();
}
