namespace Gloomrun.Desktop;

/// <summary>The shaders and pages that are built into the program.</summary>
internal static class Shipped
{
    public static string Text(string file)
    {
        using var reader = new StreamReader(typeof(Shipped).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
