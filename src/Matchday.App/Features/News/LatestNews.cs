using System.Collections;
using Matchday.App.Features.Provisioning;
using Matchday.App.Platform;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.News;

/// <summary>
/// The news section of the title screen. Once the title screen has been shown for <see cref="startTimer"/>
/// seconds it fetches the news document (once per load of the screen set), downloads every entry's picture at
/// the same time, creates one carousel page per picture in the order the downloads finish, shows the section
/// when every page exists, and from then on turns to the next page every <see cref="publicChangePicTimer"/>
/// seconds while the title screen is shown.
/// </summary>
public sealed class LatestNews : Component
{
    public const string NewsDocumentPath = "/latest_news/latest_news.xml";

    /// <summary>The countdown to the fetch stops once it has reached this many seconds below zero.</summary>
    public const float StartTimerFloor = -20f;

    // Set up with the screen layout.
    public float startTimer;
    public float publicChangePicTimer;
    public string xmlWebAddress = "";
    public Element? LatestNewsMainElement;
    public Element? latestNewsParent;
    public Element? latestNewsObject;
    public Element? latestNewsPanel;
    public Element? titleCanvas;

    /// <summary>Shown on an entry whose picture could not be made.</summary>
    public Color missingPictureColor = Color.White;

    // Services.
    public IHttp? http;
    /// <summary>Bounds of the news document's request; a larger or slower one is a failed request.</summary>
    public HttpLimits documentLimits = NewsLimits.Default.Document;
    /// <summary>Bounds of each picture's request.</summary>
    public HttpLimits pictureLimits = NewsLimits.Default.Picture;
    public ITextureLoader? textureLoader;
    public IDebugLog? log;

    // State.
    public float changeTimer;
    public bool start = true;
    public List<string> imageList = new();
    public List<string> webLinks = new();
    public bool loadingImagesBool;
    /// <summary>The news document has arrived and been read (whether or not it held usable entries).</summary>
    public bool documentRead;
    public Carousel? carousel;

    public static string NewsDocumentAddress(string contentServer) => contentServer.TrimEnd('/') + NewsDocumentPath;

    public override void Start()
    {
        carousel = latestNewsParent?.GetComponent<Carousel>();
        start = true;
        changeTimer = publicChangePicTimer;
    }

    public override void Update()
    {
        LoadingCheck();
        if (titleCanvas is not { ActiveInHierarchy: true }) return;
        if (startTimer > StartTimerFloor) startTimer -= Scene.DeltaTime;
        if (startTimer < 0 && start)
        {
            StartTask(GetRequest(xmlWebAddress));
            start = false;
        }
        AutoChangePic();
    }

    /// <summary>Fetches the news document and starts the picture downloads; a network error only writes the log.</summary>
    public IEnumerator GetRequest(string uri)
    {
        var request = Http.GetAsync(uri, documentLimits);
        yield return Wait.For(request);
        var result = request.IsCompletedSuccessfully ? request.Result : HttpResult.NetworkError(request.Exception?.GetBaseException().Message ?? "Request cancelled");
        if (result.IsNetworkError)
        {
            log?.Log(ProvisioningMessages.ErrorLogPrefix + result.Error);
            yield break;
        }
        // The document is decoded and parsed off the UI thread; the frame loop goes on meanwhile.
        var read = Task.Run(() => NewsXml.Read(result.Text));
        yield return Wait.For(read);
        documentRead = true;
        if (read.IsCompletedSuccessfully && TakeEntries(read.Result)) RunLatestNews();
    }

    /// <summary>
    /// Appends each entry's picture address to <see cref="imageList"/> and its link to <see cref="webLinks"/>.
    /// False when the document could not be read to its end: the feed stops there and the section stays hidden.
    /// </summary>
    public bool ParseXml(string xmlData) => TakeEntries(NewsXml.Read(xmlData));

    private bool TakeEntries(NewsEntries entries)
    {
        foreach (var item in entries.Items)
        {
            imageList.Add(item.Image);
            webLinks.Add(item.WebLink);
        }
        if (entries.Problem is null) return true;
        log?.Log(ProvisioningMessages.ErrorLogPrefix + entries.Problem);
        return false;
    }

    /// <summary>Starts every picture download at once; a feed without entries leaves the section hidden.</summary>
    public void RunLatestNews()
    {
        if (imageList.Count == 0) return;
        loadingImagesBool = true;
        for (var i = 0; i < imageList.Count; i++) StartTask(FetchImage(imageList[i], webLinks[i]));
    }

    /// <summary>Downloads one picture and creates its entry under the carousel's first child as soon as it arrives.</summary>
    public IEnumerator FetchImage(string imgUrl, string webLinkUrl)
    {
        var download = Http.GetAsync(imgUrl, pictureLimits);
        yield return Wait.For(download);
        if (latestNewsObject is null || latestNewsParent is not { Children.Count: > 0 }) yield break;
        var bytes = download.IsCompletedSuccessfully ? download.Result.Body : [];
        var texture = bytes.Length > 0 ? textureLoader?.Load(bytes) : null;
        if (latestNewsObject.GetComponent<Image>() is { } picture)
        {
            picture.Texture = texture;
            picture.PreserveAspect = true;
            picture.Color = texture is null ? missingPictureColor : Color.White;
        }
        if (latestNewsObject.GetComponent<LatestNewsObject>() is { } entry) entry.webLink = webLinkUrl;
        Element.Instantiate(latestNewsObject, latestNewsParent.Children[0]);
    }

    /// <summary>
    /// Once an entry exists for every picture: the entries under <see cref="latestNewsPanel"/> become the
    /// carousel's pages, the carousel is switched on and the section shown.
    /// </summary>
    public void LoadingCheck()
    {
        if (!loadingImagesBool || latestNewsParent is not { Children.Count: > 0 } parent) return;
        if (parent.Children[0].Children.Count < imageList.Count) return;
        if (carousel is not null)
        {
            carousel.Content = latestNewsPanel;
            carousel.GoToPage(0, animate: false);
            carousel.Enabled = true;
        }
        LatestNewsMainElement?.SetActive(true);
        loadingImagesBool = false;
    }

    /// <summary>While the section is shown, turns to the next page (after the last, the first) at the set interval.</summary>
    public void AutoChangePic()
    {
        if (LatestNewsMainElement is not { ActiveInHierarchy: true } || carousel is null) return;
        changeTimer -= Scene.DeltaTime;
        if (changeTimer > 0) return;
        carousel.GoToPage(carousel.CurrentPage + 1 == carousel.PageCount ? 0 : carousel.CurrentPage + 1);
        changeTimer = publicChangePicTimer;
    }

    private IHttp Http => http ?? throw new InvalidOperationException($"{nameof(LatestNews)} on '{Element.Name}' has no {nameof(http)}.");
}
