using Fernhollow.Content.Characters;
using Fernhollow.Game.Cosmetics;

namespace Fernhollow.Content.Screens;

/// <summary>Catalogue items as models in panels.</summary>
public static class CosmeticViews
{
    /// <summary>Adds a box that is empty until its view is told to show an item. The spin is in degrees a second.</summary>
    public static CosmeticView AddCosmetic(this SceneObject parent, string name, Place place, float spin = 50)
    {
        var box = parent.AddModel(name, place, spin).Owner;
        box.AddChild("Trail").Hidden().Add(new MeshView(Mesh.Empty));
        BearModel.HatStand(box.AddChild("Hat").Hidden());
        BearModel.ClothesStand(box.AddChild("Cloth").Hidden());
        BearModel.SkinStand(box.AddChild("Skin").Hidden());
        return box.Add(new CosmeticView());
    }
}
