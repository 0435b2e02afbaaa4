namespace Matchday.App.Features.Provisioning;

/// <summary>What the provisioning flow needs from the component that carries it.</summary>
public interface IProvisioningHost
{
    /// <summary>
    /// Starts a step-wise task and runs its first step at once. A yielded task is awaited without blocking
    /// the frame loop (the step after it runs once it has completed); a yielded null waits one frame.
    /// </summary>
    void StartTask(IEnumerator<Task?> steps);

    /// <summary>Hands the checked working database file to the database session and enables the element that carries it, which opens it.</summary>
    void HandOverDatabase(string databaseFile);
}
