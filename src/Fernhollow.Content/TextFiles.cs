using System.Reflection;

namespace Fernhollow.Content;

/// <summary>The files under Assets, which are embedded by their path without its extension.</summary>
public static class TextFiles
{
    private static Assembly Home => typeof(TextFiles).Assembly;

    public static void ProvideAll()
    {
        foreach (string resource in Home.GetManifestResourceNames())
        {
            Assets.Provide(resource.Replace('\\', '/'), () =>
            {
                using var reader = new StreamReader(Home.GetManifestResourceStream(resource)!);
                return reader.ReadToEnd();
            });
        }
    }
}
