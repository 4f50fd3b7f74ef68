/*
 * Builds the inventory's character tab: a list of cards on one side, and the chosen hero's figures
 * and upgrades on the other. AddTo creates the panel, has AddCharacter make a card for each entry
 * of Cast, and ends with AddUpgrades. The nodes are stored in UpgradeUIManager and WarningManager,
 * and clicks go to UpgradeUIManager and UpgradeManager.
 */
using static Rustfall.Content.InventoryScreen;
using CharacterID = Rustfall.Game.UpgradeManager.CharacterID;

namespace Rustfall.Content;

/// <summary>
/// Keeps no state between calls; what it builds lives in the managers passed in, which must exist
/// already.
/// </summary>
internal static class CharacterTab
{
    /// <summary>
    /// The order counts: AddTo takes the first card as Meii's and the second as Gordon's. An empty
    /// Skill goes with a hero who has no skill page.
    /// </summary>
    private static readonly (CharacterID Id, string Role, string Locked, string Skill)[] Cast =
    [
        (CharacterID.Meii, "Scout", "", "Fires an energy field that hurts whatever it catches."),
        (CharacterID.Gordon, "Engineer", "Day 7 gift", "Raises a shield that stops all damage."),
        (CharacterID.Sia, "Navigator", "On the radio", ""),
    ];

    public static void AddTo(Node body, WarningManager warnings, UpgradeUIManager ui, UpgradeManager upgrades)
    {
        var panel = ui.panelCharacter = body.Child("Characters").Hidden();
        // The list and the detail start from opposite sides, at -280 and 1000, but share one tween
        // name, so they move together.
        var list = panel.AddSliding(UpgradeUIManager.CharacterListTween, -280);
        var detail = panel.AddSliding(UpgradeUIManager.CharacterListTween, 1000);

        var well = detail.AddImage("ui/kit/well", ShowX, MiddleY, ShowWidth, ColumnHeight).Node;
        well.AddShowcaseLight(-70, 20, 1).Node.LocalAngle = 90;
        var figures = well.AddSliding(UpgradeUIManager.CharacterDetailTween, -60);
        figures.AddImage("ui/home/pedestal", -62, 202).Node.Scaled(0.72f);
        figures.AddImage("ui/home/pedestal", 150, 216).Node.Scaled(0.36f);
        ui.textCharacterName = well.AddText("", 212, -224, 150, Lettering.Title(36, Align.Right).Inked());

        // Has to run before the lines below, because it creates the cards they look up by position
        // in the list.
        ui.characters = [.. Cast.Select(hero => AddCharacter(list, figures, ui, hero))];
        ui.btnCharacterGordon = list.Children[1].Get<Button>();
        // Puts the badge 10 in from the card's top right corner, measured from its centre.
        warnings.warningUpgradeCharacterMeii = list.Children[0].AddBadge(ListWidth / 2 - 10, 10 - CardHeight / 2);
        warnings.warningUpgradeCharacterGordon = list.Children[1].AddBadge(ListWidth / 2 - 10, 10 - CardHeight / 2);
        AddUpgrades(detail, warnings, ui, upgrades);
    }

    private static UpgradeUIManager.Character AddCharacter(
        Node list,
        Node figures,
        UpgradeUIManager ui,
        (CharacterID Id, string Role, string Locked, string Skill) hero
    )
    {
        var (name, id) = (hero.Id.ToString(), (int)hero.Id);
        // The row follows the id and not the place in Cast: id 2 sits at MiddleY, id 1 one
        // CardPitch higher and id 3 one lower.
        var button = list.AddCard(
            name,
            ListX,
            MiddleY + (id - 2) * CardPitch,
            ListWidth,
            CardHeight,
            () => ui.SelectCharacter(id)
        );
        var portrait = button.Node.AddFitted($"heroes/portraits/{name.ToLowerInvariant()}Large", -48, 8, 144, 134);
        button.Node.AddText(name.ToUpperInvariant(), 100, -46, 90, Lettering.Title(23, Align.Right).Inked());
        button.Node.AddText(hero.Role, 100, -22, 80, Lettering.Body(17, Align.Right).Inked(), Palette.Muted);

        var padlock = button.Node.Child("Lock");
        padlock.AddIcon("lock", 78, 16, 38);
        padlock.AddText(hero.Locked, 102, 54, 150, Lettering.Body(17, Align.Right).Inked(), Palette.Gold);
        // Only Meii's card starts without a lock.
        padlock.Active = hero.Id != CharacterID.Meii;

        var character = new UpgradeUIManager.Character
        {
            characterName = name.ToUpperInvariant(),
            imgButton = button.Face!,
            imgIconCharacter = portrait,
            objLock = padlock,
        };
        // A hero who isn't playable gets a card but no figures, so the art, in-game and skill
        // fields stay unset and code using them must allow for that.
        if (!HeroStand.Playable.Contains(hero.Id))
            return character;

        var art = character.skeletonCharArt = figures.Child(name).Hidden();
        // AddFigure returns a hidden node, so it is switched on here; the hidden parent then
        // controls the figure and the skill text together.
        HeroStand.AddFigure(art, hero.Id, -62, 202).Scaled(0.8f).Active = true;
        art.AddText("SKILL", 212, -160, 120, Lettering.Body(17, Align.Right), Palette.Cyan);
        art.AddText(hero.Skill, 212, -98, 116, Lettering.Paragraph(18, Align.Right).Inked(), lines: 4);
        character.skeletonCharInGame = figures
            .Child(name + " in game", 148, 216)
            .Hidden()
            .AddRig(HeroStand.RigOf(hero.Id));
        // Keeps the capital of the enum name, giving "ui/hud/skillGordon", while the portrait
        // paths use lower case.
        character.sprSkill = "ui/hud/skill" + name;
        return character;
    }

    /// <summary>
    /// One pair of cards serves whichever hero is selected, so the upgrade methods are passed
    /// without a character id.
    /// </summary>
    private static void AddUpgrades(Node detail, WarningManager warnings, UpgradeUIManager ui, UpgradeManager upgrades)
    {
        var health = UpgradeCard.Add(
            detail,
            UpgradeCard.FirstY,
            "HEALTH",
            "ui/icons/heart",
            UpgradeManager.MaxLevel,
            upgrades.UpgradeHPCharacter
        );
        (ui.rowHPCharacter, warnings.warningBtnUpgradeHP) = (health.Row, health.Badge);
        // Has its own top level, MaxSkillLevel, and also hands over its icon, which the health
        // card doesn't.
        var skill = UpgradeCard.Add(
            detail,
            UpgradeCard.SecondY,
            "SKILL",
            "ui/icons/bolt",
            UpgradeManager.MaxSkillLevel,
            upgrades.UpgradeSkillCharacter
        );
        (ui.rowSkillCharacter, warnings.warningBtnUpgradeSkill, ui.imgSkillCharacter) = (
            skill.Row,
            skill.Badge,
            skill.Icon
        );

        ui.btnEquipCharacter = detail
            .AddButton("EQUIP", RowsX, UpgradeCard.FooterY, RowsWidth, ButtonLook.Cyan, ui.EquipCharacter)
            .Node;
        // Covers the same spot as the EQUIP button, so only one of the two should be visible at a
        // time.
        ui.iconEquiped = detail.AddImage("ui/kit/well", RowsX, UpgradeCard.FooterY, RowsWidth, 64).Node;
        ui.iconEquiped.AddIcon("check", -72, 0, 34);
        ui.iconEquiped.AddText("EQUIPPED", 20, 0, 200, Lettering.Title(27), Palette.Cyan);
    }
}
