namespace Satchel.Platform.App;

/// <summary>Hands a checked URL to the system. May throw; the caller logs the failure and goes on.</summary>
public interface IUrlLauncher
{
    void Launch(string url);
}
