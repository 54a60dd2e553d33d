using System.Reflection;

namespace Fernhollow.Content;

/// <summary>The files under Assets, which are embedded by their path without its extension. Pictures are bytes; the rest is text.</summary>
public static class AssetFiles
{
    private const string Pictures = "pictures/";

    private static Assembly Home => typeof(AssetFiles).Assembly;

    /// <summary>A scene's best view, as the gallery's "postcard" shots render it.</summary>
    public static PhotoArt Postcard(string scene) => new($"{Pictures}postcard-{scene}");

    public static void ProvideAll()
    {
        foreach (string resource in Home.GetManifestResourceNames())
        {
            string path = resource.Replace('\\', '/');
            Assets.Provide(path, () =>
            {
                using var file = Home.GetManifestResourceStream(resource)!;
                return path.StartsWith(Pictures, StringComparison.Ordinal)
                    ? new BinaryReader(file).ReadBytes((int)file.Length)
                    : new StreamReader(file).ReadToEnd();
            });
        }
    }
}
