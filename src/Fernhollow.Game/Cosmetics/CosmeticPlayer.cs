using Fernhollow.Game.Player;

namespace Fernhollow.Game.Cosmetics;

/// <summary>Puts items on the hero, starting with those of the worn record. A bare head gets the studio's hat.</summary>
public sealed class CosmeticPlayer : Singleton<CosmeticPlayer>
{
    public CosmeticDataSO cosmeticData = CosmeticDataSO.Shared;
    public PlayerCosmeticDataSO cosmeticPlayerData = PlayerCosmeticDataSO.Shared;
    public SceneObject body = null!, body_cosmetic = null!, hand_l = null!, hand_r = null!;
    public SceneObject foot_l = null!, foot_r = null!, head = null!, head_cosmetic = null!;

    /// <summary>Remembered, because a hand also holds other things.</summary>
    private readonly List<SceneObject> trails = [];

    private MeshView[] fur = [];
    private MeshView body_cosmeticRenderer = null!, head_cosmeticRenderer = null!;

    /// <summary>Puts an item on where its own type says, or with none takes the part off.</summary>
    public void ChangeModel(CosmeticType part, CosmeticDataSO.CosmeticData? _data, Material? defMat)
    {
        part = _data?.type ?? part;
        ChangeModel(part, _data?.mesh ?? Mesh.Empty, _data?.material ?? (part == CosmeticType.Skin ? defMat : null) ?? new());
        if (part == CosmeticType.Trail)
        {
            ChangeTrail(_data?.template);
        }
        else if (part == CosmeticType.Hat && _data is null)
        {
            Get<PlayerController>()?.DisplayCosmetic();
        }
    }

    public void ChangeModel(CosmeticType part, Mesh meshName, Material materialName)
    {
        if (part == CosmeticType.Skin)
        {
            Array.ForEach(fur, view => view.Material = materialName);
        }
        else if (part != CosmeticType.Trail)
        {
            var view = part == CosmeticType.Hat ? head_cosmeticRenderer : body_cosmeticRenderer;
            (view.Mesh, view.Material, view.Owner.Active) = (meshName, materialName, true);
        }
    }

    protected override void Created()
    {
        (head, head_cosmetic) = (Owner.At(HeroParts.Head), Owner.At(HeroParts.Hat));
        (body, body_cosmetic) = (Owner.At(HeroParts.Body), Owner.At(HeroParts.Clothes));
        (foot_l, foot_r) = (Owner.At(HeroParts.LeftFoot), Owner.At(HeroParts.RightFoot));
        (hand_l, hand_r) = (Owner.At(HeroParts.LeftHand), Owner.At(HeroParts.RightHand));
        (head_cosmeticRenderer, body_cosmeticRenderer) = (head_cosmetic.Require<MeshView>(), body_cosmetic.Require<MeshView>());
        fur = Array.ConvertAll([head, body, hand_l, hand_r, foot_l, foot_r], part => part.Require<MeshView>());
    }

    protected override void Started()
    {
        Get<PlayerController>()?.DisplayCosmetic();
        foreach (var part in cosmeticPlayerData.parts.Where(part => part.CosmeticName != ""))
        {
            ChangeModel(part.type, cosmeticData.ReturnData(part.CosmeticName), cosmeticData.defaultBearMat);
        }
    }

    /// <summary>A skin outlives the scene, which may end in the middle of the hero's red flash.</summary>
    protected override void Destroyed() => fur[0].Material.Colour = Colour.White;

    private void ChangeTrail(Template? effect)
    {
        foreach (var trail in trails)
        {
            ObjectPool.Return(trail);
            trail.SetParent(null);
        }

        trails.Clear();
        if (effect is not null)
        {
            trails.AddRange(ObjectPool.Take(effect, parent: hand_l), ObjectPool.Take(effect, parent: hand_r));
        }
    }
}
