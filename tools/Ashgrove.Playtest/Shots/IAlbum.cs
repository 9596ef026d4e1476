namespace Ashgrove.Playtest.Shots;

/// <summary>One area's shots. The shots verb finds every class that implements this.</summary>
public interface IAlbum
{
    IEnumerable<Shot> Shots { get; }
}
