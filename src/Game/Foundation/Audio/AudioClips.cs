/*
 * Gives the game one shared table of music and sound clips, reached through current. Each field is
 * set from its own name by nameof, and the string converts to an AudioClip. A field's name is
 * therefore data: renaming it also changes the clip it asks for, so the audio file must be renamed
 * with it. OnWake offers each registry for the shared slot, and the fields belong to the instance,
 * so only changes made on the registry that holds the slot are seen through current.
 */
namespace Rustfall.Game;

/// <summary>The clips that the rules play, each from the file of its own name. The first registry lasts the whole run.</summary>
public sealed class AudioClips : Component
{
    /// <summary>
    /// Filled through the ref in OnWake, and null until the first registry wakes.
    /// </summary>
    private static AudioClips? _instance;

    // Music.
    public AudioClip musicHome = nameof(musicHome);
    public AudioClip musicStartScreen = nameof(musicStartScreen);
    public AudioClip musicStage1 = nameof(musicStage1);
    public AudioClip musicStage1Boss = nameof(musicStage1Boss);
    public AudioClip musicStage2 = nameof(musicStage2);
    public AudioClip musicStage2Boss = nameof(musicStage2Boss);
    public AudioClip musicStage3 = nameof(musicStage3);
    public AudioClip musicStage3Boss = nameof(musicStage3Boss);
    public AudioClip musicIntro = nameof(musicIntro);

    // Screens.
    public AudioClip btnAccept = nameof(btnAccept);
    public AudioClip btnCancel = nameof(btnCancel);
    public AudioClip btnMapSwipe = nameof(btnMapSwipe);
    public AudioClip btnScreenSwitch = nameof(btnScreenSwitch);
    /// <summary>
    /// The spelling is part of the clip's name; changing it here alone would ask for a different
    /// file.
    /// </summary>
    public AudioClip upgradeSucces = nameof(upgradeSucces);
    public AudioClip victory = nameof(victory);
    public AudioClip defeat = nameof(defeat);

    // Weapons.
    public AudioClip gunM = nameof(gunM);
    public AudioClip gunS = nameof(gunS);
    public AudioClip gunF = nameof(gunF);
    public AudioClip gunC = nameof(gunC);
    public AudioClip gunL = nameof(gunL);
    public AudioClip gunH = nameof(gunH);
    /// <summary>
    /// As with upgradeSucces, this spelling and that of the next field must match their files.
    /// </summary>
    public AudioClip weapondSwitch = nameof(weapondSwitch);
    public AudioClip weapondOutOffArmor = nameof(weapondOutOffArmor);
    public AudioClip cHit = nameof(cHit);
    public AudioClip grenadeHit = nameof(grenadeHit);

    // Enemies.
    public AudioClip enemyDie = nameof(enemyDie);
    public AudioClip bomberShieldHit = nameof(bomberShieldHit);
    public AudioClip normalMechanicDead = nameof(normalMechanicDead);
    public AudioClip creatureDead = nameof(creatureDead);

    // The chase boss.
    public AudioClip hhIntro = nameof(hhIntro);
    public AudioClip hhStorm = nameof(hhStorm);
    public AudioClip hhMegaflare = nameof(hhMegaflare);
    public AudioClip hhSwipe = nameof(hhSwipe);
    public AudioClip hhCanon = nameof(hhCanon);
    public AudioClip hhDead = nameof(hhDead);

    // The spider boss.
    public AudioClip sqIntro = nameof(sqIntro);
    public AudioClip sqMove = nameof(sqMove);
    public AudioClip sqWeaponSwitch = nameof(sqWeaponSwitch);
    public AudioClip sqShoot = nameof(sqShoot);
    public AudioClip sqLazer = nameof(sqLazer);
    public AudioClip sqBirth = nameof(sqBirth);
    public AudioClip sqDead = nameof(sqDead);

    // The cave king.
    public AudioClip kcIntro = nameof(kcIntro);
    public AudioClip kcSpit = nameof(kcSpit);
    public AudioClip kcSlam = nameof(kcSlam);
    public AudioClip kcRush = nameof(kcRush);

    /// <summary>
    /// The mark only quiets the compiler: before the first OnWake this returns null, so code that
    /// runs while a scene is still waking cannot count on it.
    /// </summary>
    public static AudioClips current => _instance!;

    /// <summary>
    /// Passes the slot by reference so that KeepFirst can both see whether it is taken and fill it.
    /// </summary>
    protected override void OnWake() => this.KeepFirst(ref _instance);
}
