using System.Collections;

namespace Lessons.Toolkit;

public sealed partial class UTBasic
{
    public string?[] stringArray = new string?[5];
    public bool[] boolArray = [true, false, true];
    public string stringData = "";
    public string stringData2 = "test2";
    public int[] arrayData = [0, 0];
    public int[] arrayData2 = [1, 2];
    public int[] arrayData3 = [3, 4];
    public int[] testData = [0];
    public int[] testData2 = [1, 2];
    public int intData4;
    public ArrayList arrayList = [];
    public List<int> list = [];
    public Hashtable ht = [];
    public Dictionary<int, string> dic = [];
    public Hashtable ht2 = [];
    public Dictionary<int, Test> dic2 = [];

    /// <summary>Arrays are shared by reference, while texts and numbers are copied.</summary>
    public void DataTypeTest()
    {
        var sameArray = arrayData;
        sameArray[0] = 5;
        Log.Info("arrayData[0] = " + arrayData[0]);
        arrayData2 = arrayData3;
        Log.Info("arrayData2[0] = " + arrayData2[0]);

        var demo2 = new UTBasic(1, true);
        var sameDemo = demo2;
        sameDemo.intData4 = 1;
        Log.Info("demo2.intData4 = " + demo2.intData4);
        Log.Info("demo2.arrayData3[0] = " + demo2.arrayData3[0]);

        var text = stringData2;
        stringData = text;
        text += "!";
        Log.Info("stringData = " + stringData);

        var intData1 = 1;
        refTest(ref intData1);
        Log.Info("intData1 = " + intData1);
        outTest(6, 8, out var intDataSum, out var intDataAverage);
        Log.Info("intDataSum = " + intDataSum);
        Log.Info("intDataAverage = " + intDataAverage);
    }

    public void refTest(ref int data) => data++;

    public void outTest(int data, int data2, out int sum, out int average) => (sum, average) = (data + data2, (data + data2) / 2);

    public void ListDicHanlde()
    {
        int[] intArray = [1, 2, 3];
        LogEach("intArray", intArray);
        arrayList = [4, "five"];
        LogEach("arrayList", arrayList);

        list = [5, 6, 7];
        LogEach("list", list);
        list.Insert(2, 10);
        LogEach("list.Insert(2, 10)", list);
        list.Remove(6);
        LogEach("list.Remove(6)", list);
        Log.Info("list.IndexOf(10) = " + list.IndexOf(10));
        LogEach("array", list.ToArray());

        (ht[1], ht["two"]) = ("one", 2);
        (dic[1], dic[2]) = ("one", "two");
        Log.Info("dic[2] = " + dic[2]);
        try
        {
            _ = dic[5];
        }
        catch (KeyNotFoundException exception)
        {
            Log.Info("ex = " + exception.Message);
        }

        ht2[1] = dic2[1] = test;
    }

    public void MultipleArrayList()
    {
        int[,] intData = { { 1 }, { 2 } };
        Log.Info("intData[0,0] = " + intData[0, 0]);
        Log.Info("intData[1,0] = " + intData[1, 0]);

        int[][] intData2 = [[3], [4]];
        Log.Info("intData2[0][0] = " + intData2[0][0]);
        Log.Info("intData2[1][0] = " + intData2[1][0]);

        List<List<int>> intData3 = [[5], [6]];
        Log.Info("1-intData3[0][0] = " + intData3[0][0]);
        Log.Info("1-intData3[1][0] = " + intData3[1][0]);
        (intData3[0][0], intData3[1][0]) = (7, 8);
        Log.Info("2-intData3[0][0] = " + intData3[0][0]);
        Log.Info("2-intData3[1][0] = " + intData3[1][0]);
    }

    public void IndexMethod()
    {
        var myArrayList = new MyArrayList { [0] = 1 };
        Log.Info("myArrayList[-1] = " + myArrayList[-1]);

        var myDictionary = new MyDictionary { [0] = 1, [7] = 2, ["3"] = 3, ["0"] = 4, ["99"] = 99 };
        Log.Info("myDictionary[1] = " + myDictionary[1]);
        Log.Info("myDictionary[-1] = " + myDictionary[-1]);
        Log.Info("myDictionary['3'] = " + myDictionary["3"]);
        Log.Info("myDictionary['0'] = " + myDictionary["0"]);
    }

    private static void LogEach(string name, IEnumerable items)
    {
        foreach (var item in items) Log.Info($"{name} item = {item}");
    }

    /// <summary>An indexer with rules of its own: a write appends, and a read below 1 gives 0.</summary>
    public class MyArrayList
    {
        private readonly List<int> values = [];

        public int this[int index]
        {
            get => index < 1 ? 0 : values[index];
            set => values.Add(value);
        }
    }

    /// <summary>Adds an indexer by text, which ignores a write to "99" and reads "0" as 0.</summary>
    public sealed class MyDictionary : MyArrayList
    {
        private readonly Dictionary<string, int> entries = [];

        public int this[string key]
        {
            get => key == "0" ? 0 : entries[key];
            set
            {
                if (key != "99") entries.Add(key, value);
            }
        }
    }
}
