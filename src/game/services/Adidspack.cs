namespace Satchel.Services;

/// <summary>The app's store package id, for the rate links.</summary>
public static class Adidspack
{
    public static readonly string PACKAGE_NAME = AdSettings.PackageName;
}
