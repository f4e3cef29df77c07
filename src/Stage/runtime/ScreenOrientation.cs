namespace Staging;

/// <summary>Which way up a device shows its screen.</summary>
public enum ScreenOrientation { Automatic, LandscapeLeft, LandscapeRight, Portrait, PortraitUpsideDown }
