namespace Satchel.Platform.Core;

/// <summary>A subsystem that takes part in the frame at fixed moments.</summary>
public interface IEngineSystem
{
    /// <summary>After input is read, before the fixed steps.</summary>
    void BeginFrame()
    {
    }

    /// <summary>Once per fixed step, after every FixedUpdate.</summary>
    void FixedStep()
    {
    }

    /// <summary>After the fixed steps, before Start and Update (pointer clicks are handled here).</summary>
    void PreUpdate()
    {
    }

    /// <summary>At the end of the frame, after removals and before a scene switch.</summary>
    void EndFrame()
    {
    }
}
