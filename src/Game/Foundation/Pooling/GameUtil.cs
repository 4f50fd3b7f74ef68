/*
 * Works out angles between points, opens and closes dialogs, and looks for components on a node.
 * Dialogs share two flags in GameContext, one for the dialog and one for the pause.
 */
namespace Rustfall.Game;

/// <summary>Small helpers that the whole game uses.</summary>
public static partial class GameUtil
{
    private const float DialogSeconds = 0.2f;
    private const float HiddenDialogScale = 0.01f;

    /// <summary>
    /// The direction from the first point to the second: from (0, 0) to (0, 1) it is half of pi,
    /// which AngleInDeg turns into 90.
    /// </summary>
    public static float AngleInRad(Vector2 vec1, Vector2 vec2) => MathF.Atan2(vec2.Y - vec1.Y, vec2.X - vec1.X);

    public static float AngleInDeg(Vector2 vec1, Vector2 vec2) => AngleInRad(vec1, vec2) * 180 / MathF.PI;

    /// <summary>The unsigned angle to the x axis, made negative unless the second point lies to the right.</summary>
    public static float getAngleBetweenTwoVector(Vector2 point1, Vector2 point2) =>
        MathF.Abs(AngleInDeg(point1, point2)) * (point2.X > point1.X ? 1 : -1);

    public static void ShowDialog(Node dialog)
    {
        GameContext.isShowDialog = GameContext.isPause = true;
        dialog.Active = true;
        ScaleDialog(dialog, 1);
    }

    public static void HideDialog(Node dialog)
    {
        // Cleared at once, while isPause stays set until the shrinking ends and HideDialogComplete
        // runs.
        GameContext.isShowDialog = false;
        ScaleDialog(dialog, HiddenDialogScale).Then(() => HideDialogComplete(dialog));
    }

    public static void HideDialogComplete(Node dialog)
    {
        dialog.Active = false;
        GameContext.isPause = false;
    }

    public static bool HasComponent<T>(Node node)
        where T : class => node.Find<T>() != null;

    public static Body? HasRigidbody2D(Node node) => node.Find<Body>();

    private static Tween ScaleDialog(Node dialog, float scale) =>
        dialog.ScaleTo(new Vector2(scale), DialogSeconds).Eased(Ease.InOutBack);
}
