namespace Rustfall.Content;

public static class Toast
{
    // Wide enough for the longest news of the save at the type's own size.
    private const float Width = 860;
    private const float Y = 128;

    public static void AddToast(this Node root)
    {
        var canvas = root.AddCanvas("Toast", CanvasOrders.Toast);
        // The first scene's toast is the one every later scene shows, stages too.
        var plate = canvas.AddImage("ui/stageKit/rowActive", Canvas.Width / 2, Y, Width, 64);
        var text = plate.Node.AddText("", 0, -1, Width - 48, Lettering.Body(26).Inked());
        plate.Node.SlideIn(Notification.TweenId, 0, -40);
        plate.Node.FadeIn(Notification.TweenId, 0.3f);
        plate.Node.Hidden();
        canvas.Add(new Notification { imgFade = plate, lblNotification = text });
        canvas.Add(new SaveNotices());
    }
}
