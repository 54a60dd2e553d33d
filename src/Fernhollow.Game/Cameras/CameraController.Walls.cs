namespace Fernhollow.Game.Cameras;

// Keeping the camera on the hero's side of walls.
public sealed partial class CameraController
{
    private const float ProbeRadius = 0.2f;
    private const float WallMargin = 0.15f;
    private const float NearestDistance = 0.2f;
    private const float HoldSeconds = 0.15f;
    private const float ClosingSpeed = 20;
    private const float BackingSpeed = 5;

    /// <summary>The height above the hero's origin, near its eyes, that the camera's view is checked from.</summary>
    private const float EyeHeight = 0.8f;

    /// <summary>Nearer than this to the hero's eyes, the camera would be inside its head.</summary>
    private const float InsideHead = 0.9f;

    private readonly List<MeshView> _hiddenViews = [];
    private float _currDist;
    private float _tgtDist;
    private float _unoccludeTimer;

    /// <summary>The point on the way from the hero to the desired one that the camera may take in this frame.</summary>
    private Vector3 WallCheck(Vector3 hero, Vector3 desired)
    {
        hero = hero.Raised(EyeHeight);
        var way = (desired - hero).Unit;
        float full = Vector3.Distance(hero, desired);
        if (way != Vector3.Zero && PhysicsWorld.CastSphere(hero, ProbeRadius, way, full, out var wall, wallCheckLayers))
        {
            _unoccludeTimer = HoldSeconds;
            _tgtDist = MathF.Max(wall.Distance - WallMargin, NearestDistance);
        }
        else
        {
            _unoccludeTimer = MathF.Max(0, _unoccludeTimer - Time.Delta);
            _tgtDist = _unoccludeTimer > 0 ? _tgtDist : full;
        }

        _currDist = Scalar.Towards(_currDist, _tgtDist, (_tgtDist < _currDist ? ClosingSpeed : BackingSpeed) * Time.Delta);
        var point = hero + way * _currDist;
        return point.WithY(MathF.Max(point.Y, hero.Y));
    }

    /// <summary>Takes the distance that the wall check would settle at, at once rather than over a few frames.</summary>
    private Vector3 SettleWallCheck(Vector3 hero, Vector3 desired)
    {
        hero = hero.Raised(EyeHeight);
        var way = (desired - hero).Unit;
        _currDist = _tgtDist = Vector3.Distance(hero, desired);
        _unoccludeTimer = 0;
        if (way != Vector3.Zero && PhysicsWorld.CastSphere(hero, ProbeRadius, way, _currDist, out var wall, wallCheckLayers))
        {
            _currDist = _tgtDist = MathF.Max(wall.Distance - WallMargin, NearestDistance);
        }

        var point = hero + way * _currDist;
        return point.WithY(MathF.Max(point.Y, hero.Y));
    }

    private bool IsInside(SceneObject hero) => Vector3.Distance(Position, hero.Position.Raised(EyeHeight)) < InsideHead;

    /// <summary>
    /// Hides the hero's meshes while a wall has squeezed the camera into it, so that the view is of the world and not of
    /// the inside of its head, and shows again exactly those that it hid.
    /// </summary>
    private void ShowHero(bool shown)
    {
        if (shown)
        {
            foreach (var view in _hiddenViews)
            {
                view.Enabled = true;
            }

            _hiddenViews.Clear();
        }
        else if (_hiddenViews.Count == 0)
        {
            foreach (var view in player!.AllBelow<MeshView>())
            {
                if (view.Enabled)
                {
                    view.Enabled = false;
                    _hiddenViews.Add(view);
                }
            }
        }
    }
}
