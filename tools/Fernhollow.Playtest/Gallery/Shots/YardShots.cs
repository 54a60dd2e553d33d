/*
 * Builds the yard once in a bare scene, then saves two pictures of that same run.
 */
namespace Fernhollow.Playtest.Gallery.Shots;

internal static class YardShots
{
    [Shot("yard")]
    private static void Garden(Studio studio)
    {
        studio.InBareScene(() =>
        {
            Yard.Build(withView: true);
            new SceneObject("Sun") { Rotation = Turn.Euler(52, 35, 0) }.Add<SunLight>();
        });
        // Eye, then target, both relative to the garden; the view drops 3 over 16 units along +z.
        studio.Save("garden", Yard.Garden + new Vector3(1, 4.5f, -12), Yard.Garden + new Vector3(1, 1.5f, 4));
        studio.Save("above", new(45, 22, 25), new(8, 0, 62));
    }
}
