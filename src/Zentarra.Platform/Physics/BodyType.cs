namespace Zentarra.Platform.Physics;

public enum BodyType
{
    /// <summary>Moved by velocity and contacts.</summary>
    Dynamic,
    /// <summary>Moved only by its velocity or by code; pushes dynamic bodies.</summary>
    Kinematic,
    /// <summary>Never moves by itself.</summary>
    Static,
}
