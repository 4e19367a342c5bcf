namespace Gloomrun.Playtest;

/// <summary>
/// Works the screen as a person does: by pointer and keys, and only on what is visible and not covered. A thing is
/// asked for by a text on it or by its object's name, and is waited for a little while.
/// </summary>
public sealed class Player(HeadlessHost host)
{
    private const float Patience = 10;
    private const int FramesBetweenLooks = 3;

    private Vector2 pointer;

    /// <summary>Every text that can be read now.</summary>
    public string[] Reads => Look(() => Sight.Texts().Select(text => text.Value).ToArray());

    /// <summary>Everything that would answer the pointer now, frontmost first.</summary>
    public Target[] Tappable => Look(() => Sight.Targets().Where(target => target.IsEnabled).ToArray());

    /// <summary>Whether a text that can be read now contains this.</summary>
    public bool Sees(string text) => Reads.Any(read => read.Contains(text));

    public bool SeesPicture(string spriteName) => Look(() => Sight.Graphics().OfType<Image>().Any(image => image.Sprite?.Name == spriteName));

    public bool CanTap(string name) => Tappable.Any(target => target.IsCalled(name));

    public void WaitToSee(string text, float atMostSeconds = Patience) => WaitFor(() => Sees(text), $"read \"{text}\"", atMostSeconds);

    /// <summary>Waits until the thing is within reach, switched on and no longer flying in.</summary>
    public Target Find(string name, float atMostSeconds = Patience) => Find(target => target.IsCalled(name), name, atMostSeconds);

    public void Tap(string name, float atMostSeconds = Patience) => TapAt(Find(name, atMostSeconds).Point);

    /// <summary>For one of several that read the same: the first thing at or below this object.</summary>
    public void Tap(SceneObject within) => TapAt(Find(target => target.Object.IsAtOrBelow(within), within.ToString(), Patience).Point);

    /// <summary>Two clicks within one frame, as after a stutter.</summary>
    public void DoubleTap(string name)
    {
        var point = Find(name).Point;
        Send(PointerPhase.Down, point);
        Send(PointerPhase.Up, point);
        Send(PointerPhase.Down, point);
        Release();
    }

    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Hold(string name, float seconds)
    {
        Press(Find(name).Point);
        host.Wait(seconds);
        Release();
    }

    public void Drag(string name, Vector2 by, float seconds = 0.3f) => Drag(Find(name).Point, by, seconds);

    public void Drag(Vector2 from, Vector2 by, float seconds = 0.3f)
    {
        Press(from);
        var frames = Math.Max(1, (int)(seconds / host.FrameSeconds));
        for (var frame = 1; frame <= frames; frame++) MoveTo(from + by * frame / frames);
        Release();
    }

    /// <summary>Negative notches scroll on down a list.</summary>
    public void Wheel(Vector2 over, float notches)
    {
        host.Run.Input.Send(new PointerEvent(PointerPhase.Wheel, pointer = over, notches));
        host.Wait(0.8f);
    }

    /// <summary>Wheels the list on screen, down and then up, until the thing is within reach.</summary>
    public Target ScrollTo(string name)
    {
        for (var turns = 0; turns < 40 && !CanTap(name); turns++)
        {
            Wheel(Tappable.FirstOrDefault(target => target.Object.FindAbove<ScrollView>() is not null)?.Point ?? pointer, turns < 20 ? -2 : 2);
        }
        return Find(name);
    }

    public void Press(Vector2 point) => SendAndStep(PointerPhase.Down, point);

    public void MoveTo(Vector2 point) => SendAndStep(PointerPhase.Move, point);

    public void Release() => SendAndStep(PointerPhase.Up, pointer);

    public void PressEscape()
    {
        host.Run.Input.PressBack();
        host.Step(2);
    }

    /// <summary>For failure messages.</summary>
    public string DescribeScreen() =>
        $"Scene: {host.Run.Scenes.ActiveName}\nReads: {string.Join(" | ", Reads)}\nIn reach: {string.Join(" | ", Look(Sight.Targets))}";

    private Target Find(Func<Target, bool> wanted, string name, float atMostSeconds)
    {
        Target? found = null;
        WaitFor(() =>
        {
            var before = found;
            found = Tappable.FirstOrDefault(wanted);
            return found is not null && before?.Object == found.Object && Vector2.Distance(before.Point, found.Point) < 12;
        }, $"reach \"{name}\"", atMostSeconds);
        return found!;
    }

    private void WaitFor(Func<bool> done, string aim, float atMostSeconds)
    {
        for (var waited = 0f; !done(); waited += FramesBetweenLooks * host.FrameSeconds)
        {
            if (waited > atMostSeconds) throw new PlaytestException($"Could not {aim} within {atMostSeconds} s.\n{DescribeScreen()}");
            host.Step(FramesBetweenLooks);
        }
    }

    private T Look<T>(Func<T> look)
    {
        host.Run.MakeCurrent();
        return look();
    }

    private void Send(PointerPhase phase, Vector2 point) => host.Run.Input.Send(new PointerEvent(phase, pointer = point));

    private void SendAndStep(PointerPhase phase, Vector2 point)
    {
        Send(phase, point);
        host.Step();
    }
}
