namespace Staging;

/// <summary>
/// The mouse and the fingers. A device reports to it at any pace; each frame takes what it can show, so that the polled
/// state misses no press, move or release. The polled state follows the first contact.
/// </summary>
public sealed class Pointer
{
    private const long Mouse = long.MinValue;

    private readonly Queue<Report> reports = new();
    private readonly Dictionary<long, Contact> contacts = [];
    private long? primary;

    private enum Act { Press, Move, Release }

    /// <summary>Whether further fingers send events while one is down.</summary>
    public bool MultiTouch { get; set; } = true;

    /// <summary>Screen pixels from the bottom-left corner.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>It went down in this frame.</summary>
    public bool WentDown { get; private set; }

    public bool IsHeld => primary is not null;

    /// <summary>It came up in this frame.</summary>
    public bool WentUp { get; private set; }

    /// <summary>What the first finger did in this frame; nothing when no finger is down.</summary>
    public TouchPhase? FirstTouch { get; private set; }

    /// <summary>The graphics that a screen point hits, the topmost first.</summary>
    public static IEnumerable<Graphic> HitsAt(Vector2 screen)
    {
        List<Placement> placements = [];
        Placement.Collect(placements, Stage.Current.Scenes.MainCamera);
        for (var i = placements.Count - 1; i >= 0; i--)
            if (placements[i].IsHit(screen)) yield return placements[i].Graphic;
    }

    public static SceneObject? TargetAt(Vector2 screen) => HitsAt(screen).FirstOrDefault()?.Owner;

    /// <summary>Reports a press of the mouse, or of the finger with an id.</summary>
    public void Press(Vector2 at, long? finger = null) => reports.Enqueue(new Report(Act.Press, at, finger ?? Mouse));

    public void Move(Vector2 to, long? finger = null) => reports.Enqueue(new Report(Act.Move, to, finger ?? Mouse));

    public void Release(Vector2 at, long? finger = null) => reports.Enqueue(new Report(Act.Release, at, finger ?? Mouse));

    internal void Step()
    {
        (WentDown, WentUp) = (false, false);
        FirstTouch = primary is null or Mouse ? null : TouchPhase.Stationary;

        var moved = false;
        while (!WentDown && !WentUp && reports.TryPeek(out var report))
        {
            // Moves within a frame are one move, to where the last of them ends.
            if (report.Act == Act.Move && reports.Skip(1).FirstOrDefault() is { Act: Act.Move } next && next.Id == report.Id)
            {
                reports.Dequeue();
                continue;
            }

            moved |= Follow(report);
            // The frame that shows a move must still show the pointer held.
            if (moved && report.Act == Act.Release) break;
            reports.Dequeue();
            if (report.Act == Act.Press) Begin(report);
            else if (report.Act == Act.Release) End(report);
        }
    }

    /// <summary>Moves the contact to the report's place; true when that moved the held pointer.</summary>
    private bool Follow(Report report)
    {
        var moved = report.Id == primary && report.At != Position;
        if (primary is null || moved) Position = report.At;
        if (moved) SetPhase(report, TouchPhase.Moved);
        contacts.GetValueOrDefault(report.Id)?.MoveTo(report.At);
        return moved;
    }

    private void Begin(Report report)
    {
        if (contacts.ContainsKey(report.Id) || (IsHeld && !MultiTouch)) return;
        if (!IsHeld)
        {
            (primary, WentDown) = (report.Id, true);
            SetPhase(report, TouchPhase.Began);
        }

        contacts[report.Id] = new Contact(report.At);
    }

    private void End(Report report)
    {
        if (report.Id == primary)
        {
            (primary, WentUp) = (null, true);
            SetPhase(report, TouchPhase.Ended);
        }

        if (contacts.Remove(report.Id, out var contact)) contact.Release();
    }

    private void SetPhase(Report report, TouchPhase phase) => FirstTouch = report.Id == Mouse ? null : phase;

    private readonly record struct Report(Act Act, Vector2 At, long Id);
}
