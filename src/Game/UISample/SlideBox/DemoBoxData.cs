/*
 * One carousel item, carrying the id that its view shows.
 */
using Shared.UI.SlideBox;

namespace UISample.SlideBox;

public sealed record DemoBoxData(int Id) : IContentData;
