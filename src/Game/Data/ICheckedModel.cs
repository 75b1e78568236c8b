namespace Tovik.Game.Data;

/// <summary>A model whose readers cannot work with every value that parses.</summary>
public interface ICheckedModel
{
    /// <summary>What is wrong with the values, or none.</summary>
    string? FindFault();
}
