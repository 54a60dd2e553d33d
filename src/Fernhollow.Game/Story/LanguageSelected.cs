namespace Fernhollow.Game.Story;

/// <summary>Serves the buttons of the first launch's language panel.</summary>
public sealed class LanguageSelected : Component
{
    public SceneObject? tick;
    public SceneObject? lastTick;

    public void OnSelectLanguage(int id)
    {
        Log.Info("OnSelectLanguage:" + id);
        IntroCamera.ID = id;
        tick?.Active = true;
    }

    public void EnableTick(SceneObject o) => Marker.Move(ref lastTick, o);
}
