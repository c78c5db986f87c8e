namespace Zentarra.Platform.Adverts;

/// <summary>The reward record an advertising service reports with its earned-reward event.</summary>
public sealed record AdReward(string Type, double Amount);
