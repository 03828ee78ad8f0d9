namespace Tessaloom.Harness;

public partial class GameDriver
{
    private const float SecondsToAppear = 5;

    /// <summary>The texts that can be read now: shown, on the screen and not under a popup.</summary>
    public IEnumerable<string> Texts => Sight.ReadableLabels(World).Select(label => Markup.Strip(label.Text));

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public void WaitFor(string text, float seconds = 10) => WaitUntil(() => Sees(text), seconds, $"\"{text}\"");

    public bool CanTap(string textOrName) => Target(textOrName) is not null;

    /// <summary>
    /// Taps the control with this text or name, scrolling to it and waiting for it to ease in. The tap goes through
    /// hit testing, so a covered control fails.
    /// </summary>
    public void Tap(string textOrName) => TapAt(Reachable(textOrName).ScreenRect.Center);

    /// <summary>The control with this text or name, once it can be reached: scrolled to and eased in.</summary>
    public Element Reachable(string textOrName)
    {
        Element? target = null;
        WaitUntil(() => (target = Target(textOrName)) is not null, SecondsToAppear, $"something to tap called \"{textOrName}\"");
        return target!;
    }

    public void Tap(Element element)
    {
        WaitUntil(() => Reach(element), SecondsToAppear, $"'{element}' to be in reach");
        TapAt(element.ScreenRect.Center);
    }

    public void TapAll(params string[] textsOrNames) => Array.ForEach(textsOrNames, Tap);

    public void TapAt(Vector2 pixel) => Drag(pixel, pixel, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        World.Input.Pointer = from;
        World.Input.SetPointerHeld(true);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            World.Input.Pointer = Vector2.Lerp(from, to, (float)frame / frames);
            Step();
        }

        World.Input.SetPointerHeld(false);
        Step();
    }

    /// <summary>Holds a key down, for one frame unless told otherwise.</summary>
    public void Press(Key key, float seconds = FrameSeconds)
    {
        World.Input.Press(key);
        Wait(seconds);
        World.Input.Release(key);
    }

    /// <summary>Taps the field with this hint or name and types into it.</summary>
    public void Type(string field, string text)
    {
        Tap(field);
        World.Input.Typed = text;
        Step();
    }

    private Element? Target(string textOrName)
    {
        World.Enter();
        World.Interface.LayOut();
        var matches = World.Interface.Canvases.SelectMany(canvas => canvas.AllBelow<Element>())
            .Where(element => element.IsVisible && (element.Name == textOrName || (element is Label label && Markup.Strip(label.Text) == textOrName)))
            .Select(element => element.FindAbove<Pressable>())
            .OfType<Element>()
            .ToList();

        return matches.Find(World.Interface.CanReach) ?? matches.Find(Reach);
    }

    private bool Reach(Element element)
    {
        var control = element.FindAbove<Pressable>() ?? element;
        for (var list = element.FindAbove<ScrollView>(); list is not null && !Lands(); list = list.Parent?.FindAbove<ScrollView>())
            list.Reveal(element);
        return Lands();

        bool Lands() => World.Interface.HitTest(element.ScreenRect.Center)?.IsWithin(control) == true;
    }
}
