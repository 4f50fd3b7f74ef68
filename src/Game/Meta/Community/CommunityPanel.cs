namespace Rustfall.Game;

/// <summary>The widgets of one home scene's community panel, lent to the manager that outlives the scene.</summary>
public sealed class CommunityPanel : Component
{
    public required Node panelComunity;
    public required Label lblTotalFriend;
    public required Label lblLikeUs;
    public required Label lblJoinGroup;
    public required Label lblShare;
    public required Label textTime;
    public required Button btnShare;

    /// <summary>In the order of <see cref="FriendTier.All"/>.</summary>
    public required IReadOnlyList<(Button Button, Label Caption)> claims;

    protected override void OnStart() => CommunityManager.current.Use(this);

    protected override void OnDestroy() => CommunityManager.current?.LetGo(this);
}
