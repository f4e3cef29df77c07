using System.Globalization;

namespace Lessons.Core;

public sealed partial class Tools
{
    private const decimal UnknownOperation = 999;

    private static readonly Dictionary<char, int> OperatorLevels = new()
    {
        ['('] = 1,
        [')'] = 1,
        ['+'] = 2,
        ['-'] = 2,
        ['×'] = 3,
        ['÷'] = 3,
    };

    /// <summary>Turns infix tokens, separated by spaces, into reverse Polish notation; unknown tokens are dropped.</summary>
    /// <exception cref="FormatException">A ")" has no "(".</exception>
    public string ConvertToRPN(string source)
    {
        List<string> output = [];
        Stack<char> operators = new();
        foreach (var token in source.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token.All(char.IsAsciiDigit)) output.Add(token);
            else if (token is [var symbol] && OperatorLevels.ContainsKey(symbol))
                Shunt(symbol, operators, due => output.Add($"{due}"));
        }

        return string.Join(' ', output.Concat(operators.Where(symbol => symbol != '(').Select(symbol => $"{symbol}")));
    }

    /// <summary>
    /// Evaluates whole numbers with + - × ÷ and parentheses, written without spaces, rounding after each step. A faulty
    /// expression gives the last number reached, or the empty text.
    /// </summary>
    public string CalculateResult(string source)
    {
        Stack<decimal> numbers = new();
        try
        {
            Calculate(source + "!", numbers);
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArithmeticException or FormatException)
        {
            Log.Info(exception.Message);
        }

        return numbers.TryPeek(out var result) ? result.ToString(CultureInfo.InvariantCulture) : "";
    }

    private static void Calculate(string expression, Stack<decimal> numbers)
    {
        Stack<char> operators = new();
        for (var i = 0; expression[i] != '!'; i++)
        {
            var symbol = expression[i];
            if (char.IsAsciiDigit(symbol))
                numbers.Push((i > 0 && char.IsAsciiDigit(expression[i - 1]) ? numbers.Pop() * 10 : 0) + (symbol - '0'));
            else if (OperatorLevels.ContainsKey(symbol)) Shunt(symbol, operators, Evaluate);
            else throw new FormatException("输入有非法内容,注意不能有中文括号！");
        }

        while (operators.TryPop(out var symbol)) Evaluate(symbol);

        void Evaluate(char symbol)
        {
            var (right, left) = (numbers.Pop(), numbers.Pop());
            numbers.Push(Math.Round(symbol switch
            {
                '+' => left + right,
                '-' => left - right,
                '×' => left * right,
                '÷' => left / right,
                _ => UnknownOperation,
            }));
        }
    }

    /// <summary>Takes in an operator or a parenthesis, after handing on the waiting operators that go before it.</summary>
    private static void Shunt(char symbol, Stack<char> operators, Action<char> due)
    {
        while (symbol != '(' && operators.TryPeek(out var top) && top != '(' && OperatorLevels[top] >= OperatorLevels[symbol])
            due(operators.Pop());

        if (symbol != ')') operators.Push(symbol);
        else if (!operators.TryPop(out _)) throw new FormatException("A closing parenthesis has no opening one.");
    }
}
