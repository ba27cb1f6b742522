namespace Tessark.Networking;

/// <summary>Something that a session sends.</summary>
public interface ISessionMessage;

/// <summary>The reply to a session's message.</summary>
public interface ISessionMessageResponse;

/// <summary>A request of whatever transport carries the messages.</summary>
public interface ITransportRequest;
