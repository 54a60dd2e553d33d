namespace Fernhollow.Game.Core;

/// <summary>A component that shows looked-up text. Those on shown objects are told when the language changes.</summary>
public interface ITranslated
{
    void Translate();
}
