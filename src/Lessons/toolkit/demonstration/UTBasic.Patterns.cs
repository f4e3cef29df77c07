using System.Text.RegularExpressions;

namespace Lessons.Toolkit;

// The patterns end in \z because $ would also let a final line break pass.
public sealed partial class UTBasic
{
    private const string AllDigits = @"^\d*\z";

    public bool OnlyNumber(string str) => Regex.IsMatch(str, AllDigits);

    /// <summary>Digits and lowercase letters only.</summary>
    public bool OnlyNumberAndEnglishWord(string str) => Regex.IsMatch(str, @"^[\da-z]*\z");

    public bool OnlyPhoneNumber(string str) => Regex.IsMatch(str, @"^\d{11}\z");

    public bool Only5_11Number(string str) => Regex.IsMatch(str, @"^\d{5,11}\z");

    /// <summary>One star for a text of nothing but digits; any other text stays as it is.</summary>
    public string ReplaceNumberToStar(string str) => Regex.Replace(str, AllDigits, "*");

    /// <summary>A star for each digit.</summary>
    public string ReplaceNumberToStar2(string str) => Regex.Replace(str, @"\d", "*");

    /// <summary>A star for each digit and each lowercase letter.</summary>
    public string ReplaceNumberAndEnglishWordToStar(string str) => Regex.Replace(str, @"\d|[a-z]", "*");

    public void RegexMethod()
    {
        Log.Info("是否只是数字：OnlyNumber(\"123\") = " + OnlyNumber("123"));
        Log.Info("是否只是数字和字母：OnlyNumberAndEnglishWord(\"123bc\") = " + OnlyNumberAndEnglishWord("123bc"));
        Log.Info("是否为手机号：OnlyPhoneNumber(\"123\") = " + OnlyPhoneNumber("123"));
        Log.Info("5到11位是否为数字：Only5_11Number(\"12345a7890\") = " + Only5_11Number("12345a7890"));
        Log.Info("如果字符全是数字替换为一个*: ReplaceNumberToStar(\"ab123\") = " + ReplaceNumberToStar("ab123"));
        Log.Info("如果字符全是数字替换为一个*: ReplaceNumberToStar(\"123\") = " + ReplaceNumberToStar("123"));
        Log.Info("如果字符里有数字替换为*: ReplaceNumberToStar2(\"cd456\") = " + ReplaceNumberToStar2("cd456"));
        Log.Info("替换数字和字母为*: ReplaceNumberAndEnglishWordToStar(\"123c-d_e\") = " + ReplaceNumberAndEnglishWordToStar("123c-d_e"));
    }
}
