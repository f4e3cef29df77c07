/*
 * Holds the button colours by which tests recognise buttons on the screen; two entries within the
 * matching tolerance in all three channels would be confused.
 */
using SkiaSharp;

namespace Player.Tests;

/// <summary>The colours that tell the buttons apart.</summary>
internal static class Palette
{
    public static readonly SKColor Cocoa = SKColor.Parse("#5B3A29");
    public static readonly SKColor Coral = SKColor.Parse("#F2665A");
    public static readonly SKColor Leaf = SKColor.Parse("#7BC26B");
    public static readonly SKColor Orange = SKColor.Parse("#F58B3C");
    public static readonly SKColor Teal = SKColor.Parse("#4DB8B0");
}
