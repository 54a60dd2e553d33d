/*
 * Dresses the hero by swapping meshes and materials on its body parts and hanging trail effects on
 * both hands. Created finds the views, then Started applies the worn record, looking each name up
 * in the catalogue. Later changes come through ChangeModel: the overload that takes an item works
 * out the mesh and material, passes them to the overload that sets the views, and then deals with
 * trails and the bare head itself.
 */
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

    private MeshView headRenderer = null!, bodyRenderer = null!;
    private MeshView hand_lRenderer = null!, hand_rRenderer = null!, foot_lRenderer = null!, foot_rRenderer = null!;
    private MeshView head_cosmeticMesh = null!, head_cosmeticRenderer = null!;
    private MeshView body_cosmeticMesh = null!, body_cosmeticRenderer = null!;

    /// <summary>Puts an item on where its own type says, or with none takes the part off.</summary>
    public void ChangeModel(CosmeticType part, CosmeticDataSO.CosmeticData? _data, Material? defMat)
    {
        // The item's type wins over the argument, which only matters when there is no item.
        part = _data?.type ?? part;
        // Without an item the mesh is empty, and the material is defMat for a skin but a blank one
        // for other parts. So taking off a skin brings back the default fur.
        ChangeModel(part, _data?.mesh ?? Mesh.Empty, _data?.material ?? (part == CosmeticType.Skin ? defMat : null) ?? new());
        if (part == CosmeticType.Trail)
        {
            ChangeTrail(_data?.template);
        }
        else if (part == CosmeticType.Hat && _data is null)
        {
            // Runs after the hat view has been emptied, so the studio's hat is not wiped again.
            Get<PlayerController>()?.DisplayCosmetic();
        }
    }

    public void ChangeModel(CosmeticType part, Mesh meshName, Material materialName)
    {
        switch (part)
        {
            case CosmeticType.Hat:
                (head_cosmeticMesh.Mesh, head_cosmeticRenderer.Material, head_cosmetic.Active) = (meshName, materialName, true);
                break;
            case CosmeticType.Cloth:
                (body_cosmeticMesh.Mesh, body_cosmeticRenderer.Material) = (meshName, materialName);
                break;
            case CosmeticType.Skin:
                // A skin only recolours the six body views; its mesh is ignored. A trail has no
                // case here, since ChangeTrail handles it.
                MeshView[] fur = [headRenderer, bodyRenderer, hand_lRenderer, hand_rRenderer, foot_lRenderer, foot_rRenderer];
                Array.ForEach(fur, view => view.Material = materialName);
                break;
        }
    }

    protected override void Created()
    {
        (head, headRenderer) = Part(HeroParts.Head);
        (body, bodyRenderer) = Part(HeroParts.Body);
        (hand_l, hand_lRenderer) = Part(HeroParts.LeftHand);
        (hand_r, hand_rRenderer) = Part(HeroParts.RightHand);
        (foot_l, foot_lRenderer) = Part(HeroParts.LeftFoot);
        (foot_r, foot_rRenderer) = Part(HeroParts.RightFoot);
        (head_cosmetic, head_cosmeticRenderer) = Part(HeroParts.Hat);
        (body_cosmetic, body_cosmeticRenderer) = Part(HeroParts.Clothes);

        // One view holds both a part's mesh and its material.
        (head_cosmeticMesh, body_cosmeticMesh) = (head_cosmeticRenderer, body_cosmeticRenderer);

        (SceneObject, MeshView) Part(string path) => (Owner.At(path), Owner.At(path).Require<MeshView>());
    }

    protected override void Started()
    {
        // Comes before the worn items, so that a worn hat replaces the studio's one. A name that
        // the catalogue lacks gives null, which takes the part off.
        Get<PlayerController>()?.DisplayCosmetic();
        foreach (var part in cosmeticPlayerData.parts.Where(part => part.CosmeticName != ""))
        {
            ChangeModel(part.type, cosmeticData.ReturnData(part.CosmeticName), cosmeticData.defaultBearMat);
        }
    }

    /// <summary>A skin outlives the scene, which may end in the middle of the hero's red flash.</summary>
    protected override void Destroyed() => bodyRenderer.Material.Colour = Colour.White;

    private void ChangeTrail(Template? effect)
    {
        foreach (var trail in trails)
        {
            ObjectPool.Return(trail);
            trail.SetParent(null);
        }

        // Forgotten once returned, or the next change would return the same effects to the pool
        // again.
        trails.Clear();
        if (effect is not null)
        {
            trails.AddRange(ObjectPool.Take(effect, parent: hand_l), ObjectPool.Take(effect, parent: hand_r));
        }
    }
}
