namespace Skavel.Engine;

/// <summary>For a component on the object of a collider: hears of its contacts, at the end of a physics step.</summary>
public interface IContactListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>In every step of the contact, the first included.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }

    /// <summary>A body's hull has struck a fixed collider.</summary>
    void OnCollision(Collider other)
    {
    }
}
