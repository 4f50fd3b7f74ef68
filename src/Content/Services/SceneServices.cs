namespace Rustfall.Content;

public static class SceneServices
{
    /// <summary>What every scene needs. Add it first, so that it wakes before whatever uses it.</summary>
    public static void AddServices(this Node root)
    {
        // The first registry and the first toast last the whole run; those of later scenes remove themselves.
        root.Child("Clips").Add(new AudioClips());
        root.AddToast();
        root.AddProgressKeepers();
        root.AddAds();

        var services = root.Child("Services");
        services.Add(new EffectsSource());
        services.Add(new SoundManager());
        services.Add(new MusicSource());
        services.Add(new MusicManager());
        services.Add(new LoadDataManager());
        services.Add(new HardLevel());
    }
}
