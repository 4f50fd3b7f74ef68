namespace Rustfall.Playtest;

// What a player can do and see: keys, the pointer and the texts on screen.
public sealed partial class TestGame
{
    private const float PatienceSeconds = 3;

    /// <summary>The texts of the labels that are switched on.</summary>
    public IEnumerable<string> Texts => Scene.FindAll<Label>().Where(label => label.IsLive).Select(label => label.Text);

    /// <summary>The buttons that a player could press right now.</summary>
    public IEnumerable<Button> Buttons =>
        Scene.FindAll<Button>().Where(button => button.Interactable && button.IsReachable);

    public void Tap(Key key)
    {
        Input.PostDown(key);
        Input.PostUp(key);
        Tick(Input.ShortestHold + 1);
    }

    public void Hold(Key key, float seconds)
    {
        Input.PostDown(key);
        Run(seconds);
        Input.PostUp(key);
        Tick();
    }

    public void Click(Vector2 canvasPoint)
    {
        Input.PostPointer(canvasPoint);
        Tap(Key.MouseLeft);
    }

    public bool CanClick(string buttonName) => Buttons.Any(button => button.Node.Name == buttonName);

    /// <summary>Waits until the button with that node name can be pressed and has stopped moving, and clicks it.</summary>
    public void Click(string buttonName)
    {
        Vector2? last = null;
        for (var tick = 0; tick < PatienceSeconds * Time.TicksPerSecond; tick++)
        {
            var middle = Buttons.FirstOrDefault(button => button.Node.Name == buttonName)?.Middle;
            if (middle is { } now && last is { } before && Vector2.Distance(now, before) < 0.5f)
            {
                Click(now);
                return;
            }
            last = middle;
            Tick();
        }
        var others = string.Join(", ", Buttons.Select(button => button.Node.Name));
        throw new InvalidOperationException(
            $"no button \"{buttonName}\" can be pressed in \"{Scene.Name}\"; these can: {others}"
        );
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Input.PostPointer(from);
        Input.PostDown(Key.MouseLeft);
        for (var step = 0; step <= 10; step++)
        {
            Input.PostPointer(Vector2.Lerp(from, to, step / 10f));
            Tick();
        }
        Input.PostUp(Key.MouseLeft);
        Tick();
    }
}
