namespace Fernhollow.Engine.UI;

/// <summary>Shows its object's children only inside its box.</summary>
public class Cutout : Component;
