namespace Mivo;

/// <summary>Starts an outside SDK and says when it can be used. Modules wait for it by its key.</summary>
public class ThirdPartyInitializationAdaptor
{
    public virtual void Initialize() { }

    public virtual bool IsAdaptorReady() => false;

    public virtual string GetAdaptorKey() => "";
}

/// <summary>The start-up adaptor "firebase", which has nothing to wait for.</summary>
public sealed class FirebaseInitializationAdaptor : ThirdPartyInitializationAdaptor
{
    bool _isAdaptorReady;

    public override void Initialize() => _isAdaptorReady = true;

    public override bool IsAdaptorReady() => _isAdaptorReady;

    public override string GetAdaptorKey() => "firebase";
}
