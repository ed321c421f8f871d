namespace Graveshift.Engine.Services;

/// <summary>The sending of a <see cref="WebRequest"/>, done when the request has ended in any way.</summary>
public sealed class WebRequestOperation(WebRequest request) : Operation
{
    public WebRequest Request => request;

    internal void Finish() => Complete();
}
