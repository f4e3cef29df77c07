namespace Lessons.Books;

public sealed partial class BookPro
{
    // The share of the clipping plane that lies below the foot of the crease.
    private const float PlaneBelowFoot = 0.35f;

    /// <summary>The front and the back face of the sheet being turned.</summary>
    public Image Left = null!, Right = null!;
    public FlipMode mode;

    /// <summary>A sheet is being turned, by hand or by a <see cref="PageFlipper"/>.</summary>
    public bool pageDragging;

    /// <summary>The point that the sheet's corner was last asked to follow.</summary>
    public Vector2 f;

    /// <summary>Where the corner is drawn: as near to <see cref="f"/> as the sheet reaches.</summary>
    public Vector2 c;

    public Curl Curl { get; private set; }

    public Vector2 EndBottomLeft => Curl.BottomLeft;

    public Vector2 EndBottomRight => Curl.BottomRight;

    public static float normalizeT1X(float t1, Vector2 corner, Vector2 sb) => Curl.KeepOnSide(t1, corner, sb);

    public void CalcCurlCriticalPoints() => Curl = new Curl(BookPanel.Rect.Size);

    public Vector2 Calc_C_Position(Vector2 followLocation) => Curl.Reach(f = followLocation);

    /// <summary>The direction of the crease; <paramref name="t1"/> is its foot on the bottom edge.</summary>
    public float Calc_T0_T1_Angle(Vector2 c, Vector2 bookCorner, out Vector2 t1)
    {
        (t1, var angle) = Curl.Fold(c, bookCorner);
        return angle;
    }

    /// <summary>Starts a forward turn. The sheet counts as turned from now on.</summary>
    public void DragRightPageToPoint(Vector2 point)
    {
        if (!HasSheetToTurn(FlipMode.RightToLeft)) return;
        currentPaper++;
        var (front, back) = LiftSheet();
        front.Pivot = FrontRestPivot;
        if (isPictureBook) front.WorldPosition = back.WorldPosition = RightPageTransform.WorldPosition;
        else front.AnchoredPosition = HalfScreenRight;
        if (enableShadowEffect) Shadow.Owner.Active = true;
        UpdateBookRTLToPoint(point);
    }

    /// <summary>Starts a backward turn. The sheet counts as turned until the turn is complete.</summary>
    public void DragLeftPageToPoint(Vector2 point)
    {
        if (!HasSheetToTurn(FlipMode.LeftToRight)) return;
        var (front, back) = LiftSheet();
        ClippingPlane.Owner.Pivot = new Vector2(0, PlaneBelowFoot);
        back.MakeFirstSibling();
        front.Active = true;
        front.Pivot = Vector2.UnitX;
        front.WorldPosition = back.WorldPosition = LeftPageTransform.WorldPosition;
        UpdateBookLTRToPoint(point);
    }

    /// <summary>Draws one frame of a forward curl.</summary>
    public void UpdateBookRTLToPoint(Vector2 followLocation)
    {
        mode = FlipMode.RightToLeft;
        ClippingPlane.Owner.Pivot = new Vector2(1, PlaneBelowFoot);
        c = Calc_C_Position(followLocation);
        var angle = Calc_T0_T1_Angle(c, EndBottomRight, out var foot);
        var crease = (angle >= -90 ? angle - 180 : angle) + 90;
        Fold(Left.Owner, ShadowLTR.Owner, RightPageShadow.Owner, foot, crease);
        LayFlap(Right.Owner, Shadow.Owner, isPictureBook ? c : foot, Curl.Angle(c, foot) - crease);
    }

    /// <summary>Draws one frame of a backward curl.</summary>
    public void UpdateBookLTRToPoint(Vector2 followLocation)
    {
        mode = FlipMode.LeftToRight;
        c = Calc_C_Position(followLocation);
        var angle = Calc_T0_T1_Angle(c, EndBottomLeft, out var foot);
        var crease = (angle < 0 ? angle + 180 : angle) - 90;
        Fold(Right.Owner, Shadow.Owner, LeftPageShadow.Owner, foot, crease);
        if (enableShadowEffect) Shadow.Owner.Active = true;
        LayFlap(Left.Owner, ShadowLTR.Owner, c, Curl.Angle(c, foot) - 180 - crease);
    }

    /// <summary>Completes the turn.</summary>
    public void Flip()
    {
        if (mode == FlipMode.LeftToRight) currentPaper--;
        PutSheetDown();
        OnFlip?.Invoke();
    }

    private Vector2 FrontRestPivot => isPictureBook ? Vector2.Zero : new Vector2(0.5f);

    private Paper LiftSheet()
    {
        pageDragging = true;
        UpdatePages();
        var sheet = papers[currentPaper - 1];
        (Left, Right) = (sheet.Front.Require<Image>(), sheet.Back.Require<Image>());
        BookUtility.ShowPage(sheet.Front);
        BookUtility.ShowPage(sheet.Back);
        sheet.Front.Rotation = sheet.Back.Rotation = 0;
        ClippingPlane.Owner.Active = true;
        return sheet;
    }

    private void PutSheetDown()
    {
        pageDragging = false;
        Left.Owner.SetParent(BookPanel);
        Left.Owner.Pivot = FrontRestPivot;
        Right.Owner.SetParent(BookPanel);
        UpdatePages();
        Shadow.Owner.Active = ShadowLTR.Owner.Active = ClippingPlane.Owner.Active = false;
    }

    /// <summary>Moves the mask to the crease and cuts the face that still lies flat along it.</summary>
    private void Fold(SceneObject flat, SceneObject bindingShadow, SceneObject shadowBeneath, Vector2 foot, float crease)
    {
        if (enableShadowEffect) Attach(bindingShadow, flat);

        // The flat face steps out of the mask while the mask moves, or it would move along.
        var plane = ClippingPlane.Owner;
        flat.SetParent(BookPanel);
        plane.Rotation = shadowBeneath.Rotation = crease;
        plane.WorldPosition = shadowBeneath.WorldPosition = BookPanel.ToWorld(foot);
        flat.SetParent(plane);
        flat.MakeFirstSibling();
    }

    /// <summary>Lays the turned-over face on top, with its shadow along the crease.</summary>
    private void LayFlap(SceneObject flap, SceneObject shadow, Vector2 corner, float rotation)
    {
        var plane = ClippingPlane.Owner;
        flap.SetParent(plane);
        (flap.WorldPosition, flap.Rotation) = (BookPanel.ToWorld(corner), rotation);
        shadow.SetParent(flap);
        (shadow.WorldPosition, shadow.WorldRotation) = (plane.WorldPosition, plane.WorldRotation);
    }
}
