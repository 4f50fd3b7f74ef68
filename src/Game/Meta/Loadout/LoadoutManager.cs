using CharacterID = Rustfall.Game.UpgradeManager.CharacterID;

namespace Rustfall.Game;

/// <summary>The panel before a stage, at home or inside the stage before: who goes in, and with what.</summary>
public sealed partial class LoadoutManager : Component
{
    public const string LoadoutTween = "LOADOUT";
    public const string ConfirmTween = "LOADOUT_CONFIRM_BUY_ITEM";

    private const float HideSeconds = 0.3f;
    private const float SubPanelHideSeconds = 0.25f;

    public static LoadoutManager current = null!;

    public Node loadout = null!;
    public Label textLevel = null!;
    public Label textNameCharacter = null!;
    public Character[] arrCharacter = [];
    public Node fade = null!;
    public Node panelConfirmBuyItem = null!;
    public Label textConfirm = null!;
    public Button btnOKBuyItem = null!;

    public void OpenLoadout()
    {
        loadout.Open(LoadoutTween);
        // Past the last stage the title is left as it was.
        if (GameContext.currentLevel is >= 1 and <= GameContext.MAX_LEVEL)
            textLevel.Text = "Stage " + GameContext.StageLabel(GameContext.currentLevel);
        ShowGuns();

        Character.ShowOnly(arrCharacter, Prefs.GetInt(PlayerPrefContext.CURRENT_CHAR_EQUIPED), textNameCharacter);
    }

    public void CloseLoadout()
    {
        if (isShowPanelPrimaryGun)
            HidePanelPrimaryGun();
        if (isShowPanelSupportItem)
            HidePanelItemSupport();
        if (fade.Active)
            HidePanelConfirmBuyItem();
        loadout.Close(LoadoutTween, HideSeconds);
    }

    public void Play()
    {
        if (GameContext.isGameScreen)
            GameScreenManager.current.PlayTransitionExit();
        else
            HomeScreenManager.current.PlayTransitionExit();
    }

    public void ShowPanleConfirmBuyItem(string text, Action action)
    {
        fade.Active = true;
        panelConfirmBuyItem.Open(ConfirmTween);
        btnOKBuyItem.SetAction(action);
        textConfirm.Text = text;
    }

    public void OKBuyItemSupport() => HidePanelConfirmBuyItem();

    public void HidePanelConfirmBuyItem()
    {
        // A second click on the closing popup must not buy again.
        btnOKBuyItem.SetAction(null);
        panelConfirmBuyItem.Close(ConfirmTween, SubPanelHideSeconds);
        fade.Active = false;
    }

    protected override void OnWake()
    {
        current = this;
        foreach (var (item, label) in arrItems)
            label.Follow(StockKey(item));
    }

    protected override void OnDestroy()
    {
        if (current == this)
            current = null!;
    }

    public sealed record Character(CharacterID charID, string name, Node art)
    {
        /// <summary>An id that no entry has plays the first character in a stage, so the first stands in for it here.</summary>
        public static void ShowOnly(Character[] cast, int charID, Label nameLabel)
        {
            var shown = Array.FindIndex(cast, character => (int)character.charID == charID);
            for (var i = 0; i < cast.Length; i++)
            {
                cast[i].art.Active = i == Math.Max(shown, 0);
                if (cast[i].art.Active)
                    nameLabel.Text = cast[i].name;
            }
        }
    }
}
