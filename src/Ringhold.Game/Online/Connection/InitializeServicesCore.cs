namespace Ringhold.Game;

/// <summary>Tells the services which environment this build reports to.</summary>
public sealed class InitializeServicesCore : Component
{
    public string environment { get; init; } = "production";

    protected override void OnCreate() => Online.Services.LogServer.Environment = environment;
}
