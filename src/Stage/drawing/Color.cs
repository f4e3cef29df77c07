using System.Globalization;
using SkiaSharp;

namespace Staging;

/// <summary>A colour with channels from 0 to 1; values beyond that are drawn as the nearest limit.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(1, 1, 1, 0);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>A colour written in the program as "#RRGGBB".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"{text} is no colour.");

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA"; anything else gives black and false.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = Black;
        if (text is not ['#', .. var digits]) return false;
        if (digits.Length is 3 or 4) digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6) digits += "FF";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value)) return false;
        color = From(new Vector4(value >> 24, (value >> 16) & 255, (value >> 8) & 255, value & 255) / 255);
        return true;
    }

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color From(SKColor color) => From(new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public SKColor ToSkia() => new(Level(R), Level(G), Level(B), Level(A));

    private static byte Level(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
