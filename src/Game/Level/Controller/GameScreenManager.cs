/*
 * Sets up a stage around its player. On waking it publishes itself through current, builds the
 * chosen character and binds the sticks; on start it takes hold of the HUD, sets the frame cap and
 * music, and fills the stock and the slots. The player has to exist by the end of OnWake, because
 * StageCamera reads playerTransform in its own OnStart.
 */
namespace Rustfall.Game;

/// <summary>The level controller: it makes the player, works the controls, keeps the stock and owns the ways out.</summary>
public sealed partial class GameScreenManager : Component
{
    private const int StageFrameCap = 60;

    public static GameScreenManager current = null!;

    public required Character[] characters;
    public required Node positionSpawnCharacter;
    public required Node mainCamera;
    public required ScreenTransition transitionFX;
    public required Node iconTarget;
    public bool needFollowPlayer = true;

    public Node playerTransform = null!;
    public float totalHPPlayer;
    public Image imgAvatarCharacter = null!;

    private PlayerController playerController = null!;
    private PlayerMovement playerMovement = null!;
    private PlayerShooting playerShooting = null!;
    private ChangeWeapons changeWeapon = null!;
    private UIGameScreenManager uiGameScreen = null!;

    // Kept from the start, because the exits clear the shared flag while the room is still up.
    private bool inTryRoom;

    /// <summary>
    /// CreateCharacter compares these numbers with the saved character id, so renumbering one would
    /// make an existing save pick someone else.
    /// </summary>
    public enum CharacterID
    {
        Meii = 1,
        Gordon = 2,
        Sia = 3,
    }

    /// <summary>
    /// Chosen by the level number: level 7 gets musicStage2 and level 10 gets musicStage1Boss. A
    /// level outside 1 to 15 gives null, which OnStart passes on to SetClip.
    /// </summary>
    private static AudioClip? StageMusic =>
        GameContext.currentLevel switch
        {
            1 or 3 or 6 or 8 or 11 or 13 => AudioClips.current.musicStage1,
            2 or 4 or 7 or 9 or 12 or 14 => AudioClips.current.musicStage2,
            5 => AudioClips.current.musicStage2Boss,
            10 or 15 => AudioClips.current.musicStage1Boss,
            _ => null,
        };

    public void FindNextTarget()
    {
        // The player's node may be gone by the time this is called, and then there is nothing to
        // aim.
        if (playerTransform.Exists())
            playerTransform.FindNextTargetNow();
    }

    protected override void OnWake()
    {
        current = this;
        // Has to come before CreateCharacter, which uses it to choose between the character on
        // trial and the equipped one.
        inTryRoom = GameContext.isTryRoom;
        CreateCharacter();
        BindSticks();
        transitionFX.ExitEnded += OnTransitionExitEnded;
    }

    protected override void OnDestroy()
    {
        // Leaves current alone if another instance has taken it over since.
        if (current == this)
            current = null!;
    }

    protected override void OnStart()
    {
        uiGameScreen = UIGameScreenManager.current;
        HideUntaughtButtons();
        App.FrameCap = StageFrameCap;
        GameContext.isGameScreen = true;
        MusicManager.current.SetClip(StageMusic);
        MusicManager.current.SetMusic();
        LoadStock();
        BuildSlots();
    }

    private void CreateCharacter()
    {
        var id = inTryRoom ? GameContext.currentPlayerIDToTry : Prefs.GetInt(PlayerPrefContext.CURRENT_CHAR_EQUIPED);
        // An id that matches nobody, such as 9, falls back to the first character, so the array
        // must hold at least one.
        var character = Array.Find(characters, each => (int)each.charID == id) ?? characters[0];
        imgAvatarCharacter.Sprite = character.sprAvatar;
        imgBtnSkill.Sprite = character.sprBtnSkill;
        var btnSkill = imgBtnSkill.Node.Get<Button>();
        btnSkill.PressedSprite = character.sprBtnSkillClick;
        // The idle picture again, so a disabled button looks the same as one at rest.
        btnSkill.DisabledSprite = character.sprBtnSkill;

        playerTransform = character.perfabCharacter();
        // Set before the node joins the scene, so the target icon is in place from the player's
        // first moment there.
        playerTransform.Get<AutoFire>().iconTargetAttack = iconTarget;
        Scene.Add(playerTransform, positionSpawnCharacter.Position);
        playerController = playerTransform.Get<PlayerController>();
        playerMovement = playerController.playerMovement;
        playerShooting = playerController.playerShooting;
        changeWeapon = playerController.changeWeapon;

        var cameraRig = mainCamera.Get<CameraRig>();
        // The opening shot takes in the player in every case; needFollowPlayer decides only
        // whether the rig goes on following afterwards.
        cameraRig.Cinematics.AddTarget(playerTransform, easeIn: 1, hold: 5, zoom: 1.5f);
        if (needFollowPlayer)
            cameraRig.AddTarget(playerTransform);
    }

    /// <summary>A playable character and the pictures that stand for it on the HUD.</summary>
    public sealed record Character(
        CharacterID charID,
        Func<Node> perfabCharacter,
        Sprite sprAvatar,
        Sprite sprBtnSkill,
        Sprite sprBtnSkillClick
    );
}
