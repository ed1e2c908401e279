namespace Quorbel.Analytics;

/// <summary>One analytics back end. A provider ignores the kinds of event that it does not implement.</summary>
public interface IProviderWrapper
{
    void Init() { }

    void Progression(Progression progression) { }

    void Resource(Resource resource) { }

    void Ad(Ad ad) { }

    void Design(IDesign design) { }

    void SetDim(IDim1 dim) { }

    void SetDim(IDim2 dim) { }

    void SetDim(IDim3 dim) { }
}
