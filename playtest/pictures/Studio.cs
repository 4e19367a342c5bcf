/*
 * Owns the offscreen window, the drawer that renders through it and a portrait target for whole
 * screens. Callers take pictures with TakeScreen or through Pictures, then hand them to Save,
 * which writes them into the folder. DoEach stands apart from this state: it runs a filtered list
 * of named jobs and turns the outcome into an exit code.
 */
using Gloomrun.Desktop;
using SkiaSharp;

namespace Gloomrun.Playtest;

/// <summary>The real renderer without a window, and a folder for its pictures.</summary>
public sealed class Studio : IDisposable
{
    private readonly GlWindow window = GlWindow.Offscreen();
    private readonly FrameDrawer drawer;
    private readonly DrawTarget screen;

    public Studio(string folder, int screenWidth)
    {
        Folder = Directory.CreateDirectory(folder).FullName;
        drawer = new FrameDrawer(window, antiAliased: true);
        drawer.Pictures.IconBudget = null;
        // Multiplying before dividing keeps the integer height exact where it can be: a width of
        // 720 gives 1280.
        screen = DrawTarget.OfTexture(window, screenWidth, screenWidth * 16 / 9, antiAliased: true);
    }

    public string Folder { get; }
    public Caches Caches => drawer.Caches;
    public ScenePictures Pictures => drawer.Pictures;

    /// <summary>The current run's screen as it stands.</summary>
    public SKImage TakeScreen()
    {
        drawer.Draw(screen);
        return screen.ReadPixels();
    }

    /// <summary>Writes the picture as <c>name.png</c> and disposes of it.</summary>
    public void Save(string name, SKImage picture)
    {
        var path = Path.Combine(Folder, name + ".png");
        // The picture is disposed of even when encoding or writing throws, so callers must not use
        // it afterwards.
        using (picture)
        using (var png = picture.Encode())
        {
            File.WriteAllBytes(path, png.ToArray());
        }
        Console.WriteLine($"{name}: {path}");
    }

    /// <summary>Does each job whose name contains <paramref name="only"/>, and answers with the exit code.</summary>
    public static int DoEach<T>(IEnumerable<(string Name, T Job)> jobs, string? only, Action<T> perform)
    {
        // Case is ignored, and a null filter chooses every job.
        var chosen = jobs.Where(job => job.Name.Contains(only ?? "", StringComparison.OrdinalIgnoreCase)).ToArray();
        if (chosen.Length == 0) Console.Error.WriteLine($"Nothing is called '{only}'. There are: {string.Join(", ", jobs.Select(job => job.Name))}.");
        var failures = 0;
        foreach (var (name, job) in chosen)
        {
            // Caught per job, so one failure doesn't keep the later jobs from running.
            try
            {
                perform(job);
            }
            catch (Exception exception)
            {
                failures++;
                Console.WriteLine($"{name}: failed. {(exception is PlaytestException ? exception.Message : exception)}");
            }
        }
        // A filter that matches nothing counts as failure too, so a mistyped name can't pass for
        // success.
        return chosen.Length == 0 || failures > 0 ? 1 : 0;
    }

    public void Dispose()
    {
        // The reverse of the order of creation, as the target and the drawer were both made from
        // the window.
        screen.Dispose();
        drawer.Dispose();
        window.Dispose();
    }
}
