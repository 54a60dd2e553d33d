namespace Fernhollow.Game.Cosmetics;

/// <summary>One item's card in the wardrobe.</summary>
public sealed class CosmeticButton : Component
{
    /// <summary>The views that take the item's mesh and its material; as a rule the same one.</summary>
    public MeshView? cosmeticMesh, meshRenderer;

    public SceneObject locker = null!;
    public Picture? icon;
    public SceneObject equipped = null!;
    public Label? title;

    public void InitUI(CosmeticDataSO.CosmeticData _data)
    {
        InitUI(_data.mesh, _data.material, _data.isUnlock);
        icon?.Art = _data.icon;
        icon?.Owner.Active = _data.icon is not null;
        title?.Text = _data.Title;
        SetEquipped(_data.isEquipped);
    }

    public void InitUI(Mesh _mesh, Material _material, bool _isUnlock)
    {
        cosmeticMesh?.Mesh = _mesh;
        meshRenderer?.Material = _material;
        locker.Active = !_isUnlock;
    }

    public void SetButton() => Require<Button>().Interactable = true;

    public void SetEquipped(bool iseq) => equipped.Active = iseq;
}
