namespace Zentarra.Game.Play.Levels.Solving;

/// <summary>What the volley model expects of one aim: every object's health afterwards (0 = gone), items caught, whether a bomb went off, where the first ball lands.</summary>
internal sealed record VolleyOutcome(int[] HealthAfter, int ItemsCaught, bool Bombed, float LandingX);
