/*
 * Drives the character tab of the inventory. SelectCharacter refuses ids that cannot be played and
 * passes the rest to ShowCharacter, which repaints the buttons, art, skill and name and asks
 * UpgradeManager for that character's upgrades. Looking at a character does not equip it:
 * EquipCharacter alone saves the choice to Prefs. Character ids start at 1 and index the
 * characters array at id minus one.
 */
namespace Rustfall.Game;

// The character tab: choosing and equipping a character.
public sealed partial class UpgradeUIManager
{
    private const float WinIdleAfter = 3.5f;

    private static readonly Tint invisibleColor2 = new(0.44f, 0.44f, 0.44f);

    /// <summary>In id order.</summary>
    public Character[] characters = [];
    public Image imgSkillCharacter = null!;
    public Label textCharacterName = null!;
    public Button btnCharacterGordon = null!;
    public Node iconEquiped = null!;
    public Node btnEquipCharacter = null!;
    public string animWin = "win";
    public string animWinIdle = "win_loop";
    public bool charGordonUnlocked;

    /// <summary>
    /// 0 until a character has been shown, which OpenCharacter and EquipCharacter both test for.
    /// </summary>
    private int currentCharacterID;

    public void OpenCharacter()
    {
        // Picks Meii on the first opening only; later openings keep the character last shown.
        if (currentCharacterID == 0)
            ShowCharacter(GameContext.ID_CHARACTER_MEII);
    }

    public void SelectCharacter(int charID)
    {
        // Choosing the shown character again would replay its tween and win animation for nothing.
        if (charID == currentCharacterID || charID < 1)
            return;
        // Ids past the end of the array are answered here, before anything indexes it. With three
        // entries, id 4 gets this message.
        if (charID > characters.Length)
            Notification.Instance.ShowMessenger("Coming soon");
        else if (charID == GameContext.ID_CHARACTER_SIA)
            Notification.Instance.ShowMessenger("You need unlock character Sia");
        else if (charID == GameContext.ID_CHARACTER_GORDON && !charGordonUnlocked)
            Notification.Instance.ShowMessenger("You need unlock character Gordon");
        else
        {
            Tweens.Restart(CharacterDetailTween);
            ShowCharacter(charID);
        }
    }

    public void EquipCharacter()
    {
        if (currentCharacterID == 0)
            return;
        Prefs.SetInt(PlayerPrefContext.CURRENT_CHAR_EQUIPED, currentCharacterID);
        ShowEquipped();
    }

    public void CheckCharacterUnlock()
    {
        // Must run first, because the lock below is drawn from the field this call fills.
        SetUnlockCharacter();
        characters[GameContext.ID_CHARACTER_GORDON - 1].objLock.Active = !charGordonUnlocked;
    }

    public void SetUnlockCharacter() => CheckCharacter(PlayerPrefContext.CHAR_GORDON_UNLOCK, out charGordonUnlocked);

    public void CheckCharacter(string key, out bool unlocked) =>
        unlocked = Prefs.GetInt(key) == PlayerPrefContext.CHARACTER_UNLOCKED;

    /// <summary>
    /// The or-assignment can only turn the button on; a locked Gordon leaves it as it was.
    /// </summary>
    public void EnabaleCharacter() => btnCharacterGordon.Interactable |= charGordonUnlocked;

    private void ShowCharacter(int charID)
    {
        // Set before ShowEquipped, which compares the saved id with it.
        currentCharacterID = charID;
        var chosen = characters[charID - 1];
        foreach (var character in characters)
        {
            var isChosen = character == chosen;
            character.imgButton.Sprite = isChosen ? sprBtnClick : sprBtn;
            character.imgIconCharacter.Tint = isChosen ? Tint.White : invisibleColor2;
            character.skeletonCharArt?.Active = isChosen;
            character.skeletonCharInGame?.Node.Active = isChosen;
        }
        imgSkillCharacter.Sprite = chosen.sprSkill;
        textCharacterName.Text = chosen.characterName;
        // The win animation plays once and the looping idle is queued behind it on the same track,
        // 0.
        chosen.skeletonCharInGame?.Play(0, animWin, loop: false);
        chosen.skeletonCharInGame?.Queue(0, animWinIdle, loop: true, after: WinIdleAfter);
        ShowEquipped();
        UpgradeManager.current.GetCurrentNumberUpgradeCharacter(charID);
    }

    private void ShowEquipped()
    {
        iconEquiped.Active = Prefs.GetInt(PlayerPrefContext.CURRENT_CHAR_EQUIPED) == currentCharacterID;
        // Exactly one of the two shows: the equipped mark or the button to equip.
        btnEquipCharacter.Active = !iconEquiped.Active;
    }

    /// <summary>One character's button. One who cannot be played has no skill or figures.</summary>
    public sealed class Character
    {
        public required string characterName;
        public required Image imgButton;
        public required Image imgIconCharacter;
        public required Node objLock;
        public Sprite? sprSkill;
        public Skeleton? skeletonCharInGame;
        public Node? skeletonCharArt;
    }
}
