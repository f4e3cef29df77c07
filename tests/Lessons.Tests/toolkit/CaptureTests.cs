/*
 * Checks the toolkit's camera view and its screenshots by reading pixels, either from the running
 * lesson or from the PNG files that the toolkit writes. The scenes are made of plain colours with
 * known edges, so a pixel on either side of an edge settles position, scale and origin at once. A
 * routine's file is decoded only after its callback has come, while the camera's own shot can be
 * read as soon as the call returns.
 */
using SkiaSharp;
using static Staging.Scenery;

namespace Lessons.Tests.Toolkit;

public class CaptureTests : ToolkitTest
{
    [Fact]
    public void A_permitted_camera_shows_on_its_image_until_it_is_closed()
    {
        var cameras = new PaintedCameras { IsPermitted = false, Sight = SKColors.Red };
        Restart(new LessonSetup { Stage = setup => setup with { Cameras = cameras } });
        lesson.Show(Group("View").Stretched().With(new RawImage()).As(out RawImage image));
        CameraTexture? view = null;
        Tool.OpenCamera(ref view, image, isfront: true);
        Assert.Null(view);

        cameras.IsPermitted = true;
        // The same variable is offered again after the refusal left it null. PaintedCameras lists
        // a back camera and two front ones, and the first front one must win.
        Tool.OpenCamera(ref view, image, isfront: true);
        lesson.Step();
        Assert.Equal(("front", SKColors.Red), (cameras.SwitchedOn?.Name, lesson.Pixel(640, 360)));
        cameras.Sight = SKColors.Blue;
        lesson.Step();
        Assert.Equal(SKColors.Blue, lesson.Pixel(640, 360));

        Tool.CloseCamera(view);
        cameras.Sight = SKColors.Lime;
        lesson.Step();
        // Closing disposes of the feed, which clears SwitchedOn, and the last picture read stays
        // on the image, so lime never arrives.
        Assert.Equal((null, SKColors.Blue), (cameras.SwitchedOn, lesson.Pixel(640, 360)));
    }

    [Fact]
    public void A_screenshot_holds_the_pixels_that_were_on_the_screen()
    {
        lesson.Show(Backdrop("Sky", Color.Hex("#0000FF")), Square("#FF0000", Anchor.Center.Up(50).Right(50)));
        var saved = false;

        Tool.ScreenShot(folder["screen.png"]);
        // The box is measured from the bottom left and loses its fractions. It reaches up to 380,
        // which is row 340 from the top, so row 19 of the file is screen row 359, the last of the
        // square, and column 10 is screen column 640, its first.
        Tool.Start(Tool.ScreenShotTexRect(new Box(630, 350, 40.9f, 30.9f), folder["corner.png"], () => saved = true));
        lesson.RunUntil(() => saved);

        using var screen = SKBitmap.Decode(folder["screen.png"]);
        Assert.Equal(new SKSizeI(1280, 720), screen.Info.Size);
        Assert.Equal([SKColors.Red, SKColors.Blue], [screen.GetPixel(650, 350), screen.GetPixel(650, 370)]);
        using var corner = SKBitmap.Decode(folder["corner.png"]);
        Assert.Equal(new SKSizeI(40, 30), corner.Info.Size);
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Blue],
            [corner.GetPixel(10, 19), corner.GetPixel(9, 19), corner.GetPixel(10, 20)]);
    }

    [Fact]
    public void A_cameras_screenshot_shows_its_own_view_without_the_overlays()
    {
        var camera = new Camera { BackgroundColor = Color.Hex("#00FF00") };
        lesson.Show(Backdrop("Overlay", Color.White));
        lesson.Stage.Scenes.Add(Group("Camera", Anchor.Center.Right(5000)).With(camera).Hidden());
        lesson.Stage.Scenes.Add(Square("#FF0000", Anchor.Center.Right(5000).Up(200)));

        // The 720 rows of the view shrink to 360, so the square 200 above the camera's centre
        // lands 100 pixels above row 180, at row 80.
        Tool.ScreenShotTexRectCamera(camera, new Box(0, 0, 640, 360), folder["view.png"]);

        using var view = SKBitmap.Decode(folder["view.png"]);
        Assert.Equal([SKColors.Red, SKColors.Lime], [view.GetPixel(320, 80), view.GetPixel(320, 180)]);
        Assert.True(camera.Owner.Active);
    }

    private static SceneObject Square(string colour, Anchor at) => Picture("Square", null, at).Tinted(Color.Hex(colour));
}
