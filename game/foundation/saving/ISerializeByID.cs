namespace Norvane.Basics.Persistence;

/// <summary>Content that saved records refer to, by an id that must never change.</summary>
public interface ISerializeByID
{
    string Id { get; }
}
