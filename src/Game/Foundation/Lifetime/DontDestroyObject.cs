namespace Rustfall.Game;

/// <summary>Keeps the first node that carries it across scenes, and destroys every later one.</summary>
public sealed class DontDestroyObject : Component
{
    public static bool created;

    protected override void OnWake()
    {
        if (created)
            Node.Destroy();
        else
            Node.KeepAcrossScenes();
        created = true;
    }
}
