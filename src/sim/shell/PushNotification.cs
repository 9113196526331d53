namespace Skavel.Sim;

/// <summary>Has no behaviour.</summary>
public sealed class PushNotification : Component;
