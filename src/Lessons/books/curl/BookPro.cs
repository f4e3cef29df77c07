namespace Lessons.Books;

/// <summary>A book whose sheets curl when they are turned. It builds one sheet for each page that its reader announces.</summary>
public sealed partial class BookPro : SingletonBaseUI<BookPro>
{
    public const string BackTemplate = "PictureBook/Prefabs/Page_Back";

    // The clipping plane and the four shadows lie over every sheet.
    private const int ChildrenOverSheets = 5;

    /// <summary>The open book; every point of the curl is local to it.</summary>
    public SceneObject BookPanel = null!;

    /// <summary>The mask whose edge is the crease of the sheet being turned.</summary>
    public Image ClippingPlane = null!;
    /// <summary>The shade of the crease, the one that a turn in either direction shows.</summary>
    public Image Shadow = null!;
    public Image LeftPageShadow = null!;
    public Image RightPageShadow = null!;

    /// <summary>Travels with the faces of the sheet being turned, but stays hidden.</summary>
    public Image ShadowLTR = null!;

    /// <summary>The rest poses of the two stacks.</summary>
    public SceneObject LeftPageTransform = null!, RightPageTransform = null!;
    public bool interactable = true;
    public bool enableShadowEffect = true;

    /// <summary>Every sheet of both stacks is drawn, not only the top ones.</summary>
    public bool hasTransparentPages = true;

    /// <summary>The top sheet of the right stack; the sheets before it are turned.</summary>
    public int currentPaper;
    public List<Paper> papers = [];
    public int StartFlippingPaper;
    public int EndFlippingPaper = 1;

    /// <summary>Faces are placed by the rest poses; otherwise by offsets of half a screen.</summary>
    public bool isPictureBook;

    private Canvas? canvas;
    private IBookReader reader = null!;
    private SceneObject paper_back = null!;
    private SceneObject paper_front = null!;

    /// <summary>Raised at the end of every completed turn.</summary>
    public event Action? OnFlip;

    public int CurrentPaper
    {
        get => currentPaper;
        set
        {
            if (value == currentPaper) return;
            currentPaper = Math.Clamp(value, StartFlippingPaper, EndFlippingPaper + 1);
            UpdatePages();
        }
    }

    public float Height => BookPanel.Rect.Height;

    public override void ExecuteUIEvent(UIEventCode eventCode, object? data)
    {
        if (eventCode != UIEventCode.UpdateIndex || data is not int pageCount) return;
        for (var sheet = 1; sheet < pageCount; sheet++) CreatPapers(2 * sheet);
        EndFlippingPaper = pageCount - 1;
    }

    /// <summary>Builds the sheet whose front face has a number.</summary>
    public void CreatPapers(int index)
    {
        var front = AddFace(paper_front, index);
        reader.AddPage(front, index / 2);
        var back = AddFace(paper_back, index + 1);
        Log.Info($"创建====>{back}");
        papers.Add(new Paper(front, back));
    }

    /// <summary>Goes back to the first sheet at once.</summary>
    public void Init()
    {
        currentPaper = 0;
        UpdatePages();
    }

    /// <summary>Whether a sheet is left to turn in a direction.</summary>
    public bool HasSheetToTurn(FlipMode direction) =>
        direction == FlipMode.RightToLeft ? currentPaper <= EndFlippingPaper : currentPaper > StartFlippingPaper;

    protected override void OnCreate()
    {
        GetMainInfo();
        BindUIEvent(UIEventCode.UpdateIndex);
        reader = Stage.Scenes.Find("GameManager")!.Require<IBookReader>();
        paper_back = Stage.Resources.LoadTemplate(BackTemplate)!;
        paper_front = Stage.Resources.LoadTemplate(reader.PageTemplate)!;
    }

    protected override void OnFirstActive()
    {
        isPictureBook = main.currentScene == SceneIndex.PictureBook;
        canvas = Owner.SelfAndAncestors().Select(node => node.Get<Canvas>()).LastOrDefault(found => found is not null);
        if (canvas is null) Log.Error("Book Must be a child to canvas diectly or indirectly");
        UpdatePages();
        CalcCurlCriticalPoints();
        SizeMaskAndShadows();
        RightPageShadow.Owner.Active = false;
    }

    private SceneObject AddFace(SceneObject template, int number)
    {
        var face = template.Instantiate(Owner);
        face.Name = BookUtility.FaceName(number);
        face.Size = papers[0].Front.Size;
        face.SiblingIndex = Owner.Children.Count - ChildrenOverSheets - 1;
        return face;
    }
}
