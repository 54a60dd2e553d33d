using Fernhollow.Game.Player;

namespace Fernhollow.Game.Cosmetics;

/// <summary>The studio: flips through its hats on a model that the camera can be dragged around.</summary>
public sealed class StudioManager : Component
{
    /// <summary>0 for no hat, otherwise the hat's place in the lists from 1.</summary>
    public byte cosmeticId;

    public SceneObject cosmeticDisplay = null!;
    public Label nameDisplay = null!;
    public Mesh[] cosmeticMeshes = [];
    public Material[] cosmeticMaterials = [];
    public string[] cosmeticNames = [];

    public void Next() => Choose(cosmeticId + 1);

    public void Previous() => Choose(cosmeticId == 0 ? cosmeticMeshes.Length : cosmeticId - 1);

    public void Exit()
    {
        Preferences.SetInt(PrefKeys.Cosmetic, cosmeticId);
        Preferences.Save();
        SceneLoader.Load(SceneNames.Hub);
    }

    public void DisplayCosmetic(byte id)
    {
        cosmeticDisplay.Active = id != 0;
        nameDisplay.Text = id == 0 ? LanguageManager.GetText("No hat") : LanguageManager.GetText(cosmeticNames[id - 1]);
        if (id != 0)
        {
            var view = cosmeticDisplay.Require<MeshView>();
            (view.Mesh, view.Material) = (cosmeticMeshes[id - 1], cosmeticMaterials[id - 1]);
        }
    }

    protected override void Started() => Choose((byte)Preferences.GetInt(PrefKeys.Cosmetic));

    protected override void Update()
    {
        if (TouchButton.cameraDrag_x != 0)
        {
            var (camera, turn) = (Camera.Main, Turn.Yaw(TouchButton.cameraDrag_x));
            (camera.Position, camera.Rotation) = (turn * camera.Position, Quaternion.Normalize(turn * camera.Rotation));
        }
    }

    /// <summary>Past the end of the list comes no hat.</summary>
    private void Choose(int id) => DisplayCosmetic(cosmeticId = (byte)(id > cosmeticMeshes.Length ? 0 : id));
}
