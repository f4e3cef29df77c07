namespace Lessons.Toolkit;

public sealed partial class UTBasic
{
    private const int SimulatedClicks = 100;

    public List<Sprite?> mySprite = [];
    public List<SceneObject> myButtons = [];

    public delegate void MySendMessage();

    public delegate void ButtonClick();

    /// <summary>Builds two buttons whose handlers show that all passes of a loop share its counter.</summary>
    public void ForCircleTest()
    {
        Vector2[] anchors = [new(0.4f, 0.2f), new(0.7f, 0.2f)];
        var buttonArray = new SceneObject?[anchors.Length];
        var tool = UTTool.ins;
        Log.Info($"buttonArray.Length = {buttonArray.Length}");
        for (var i = 0; i < buttonArray.Length; i++)
        {
            tool.CreateButton(ref buttonArray[i], "Position");
            if (buttonArray[i] is not { } button) return;
            button.Name = "buttonArray" + i;
            mySprite.Add(button.Require<Image>().Sprite = tool.ResourcesLoadSprite("UTUtility/Images/utbutton" + i));
            myButtons.Add(button);
            tool.SizeDelta(button, new Vector2(100));
            tool.AnchorMinMax(button, anchors[i]);

            var temp = i;
            button.Require<Button>().Clicked += () => Log.Info($"这里i值 = {i}");
            button.Require<Button>().Clicked += () => Log.Info($"这里temp值 = {temp}");
        }
    }

    public void DelegateMethod()
    {
        MySendMessage send = TellManager;
        send += TellCustomer;
        send();

        ButtonClick click = LogClick;
        click();
        CreateButton(click);
    }

    public void CreateButton(ButtonClick localButtonClick) => localButtonClick();

    public void ActionMethod()
    {
        Action send = TellManager;
        send += TellCustomer;
        send();

        Action<int> sendMany = count => Log.Info($"给经理发信息数量 = {count}");
        sendMany += count => Log.Info($"给客户发信息数量 = {count}");
        sendMany(5);

        Action<int> click = LogClicks;
        click(SimulatedClicks);
        ActionCreateButton(click);
    }

    public void ActionCreateButton(Action<int> myButtonClick) => myButtonClick(SimulatedClicks);

    public void FuncMethod()
    {
        Func<int> send = () => SendNothing("给客户发信息 ");
        send += () => SendNothing("给经理发信息 ");
        send();

        Func<string, int> sendMany = times => SendTimes("给客户发信息次数 = ", times);
        sendMany += times => SendTimes("给经理发信息次数 = ", times);
        sendMany("123");

        Func<int, string> click = count =>
        {
            LogClicks(count);
            return $"{count}";
        };
        click(SimulatedClicks);
        FuncCreateButton(click);
    }

    public string FuncCreateButton(Func<int, string> myButtonClick) => myButtonClick(SimulatedClicks);

    public void LambdaMethod()
    {
        CreateButton1(LogClick);
        CreateButton1(() => LogClick());

        CreateButton2(LogClickWith);
        CreateButton2(delegate (int number, string text) { LogClickWith(number, text); });
        CreateButton2((number, text) => LogClickWith(number, text));

        Log.Info($"myData = {CreateButton3(AddUp)}");
        CreateButton3((_, _) => 0);
        Start(GetLocalTexture(PictureAddress, ShowIn(myImage)));

        static void LogClickWith(int number, string text) => Log.Info($"按钮点击事件{number}, {text}");

        static int AddUp(int number, string text) => number + Parse(text);
    }

    public void CreateButton1(Action click) => click();

    public void CreateButton2(Action<int, string> click) => click(5, "100");

    public int CreateButton3(Func<int, string, int> click) => click(5, "100");

    private static void TellManager() => Log.Info("给经理发信息");

    private static void TellCustomer() => Log.Info("给客户发信息");

    private static void LogClick() => Log.Info("按钮点击事件");

    private static void LogClicks(int count) => Log.Info($"按钮点击事件，模拟点击次数 = {count}");

    private static int SendNothing(string label) => SendTimes(label, "0");

    private static int SendTimes(string label, string times)
    {
        Log.Info(label + times);
        try
        {
            return Parse(times);
        }
        catch (FormatException exception)
        {
            Log.Info($"error = {exception.Message}");
            return 0;
        }
    }
}
