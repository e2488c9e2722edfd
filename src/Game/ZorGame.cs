using Assets.Scripts.Platform;
using Assets.Scripts.Scenes;
using Assets.Scripts.Services;
using Assets.Scripts.Scenes.Script;
using Assets.Scripts.UI;
using Assets.Scripts.UI.Screens;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Myra;
using Myra.Graphics2D.UI;
using Myra.Graphics2D.UI.Styles;

namespace Assets.Scripts;

/// <summary>
/// The desktop window. Screens are laid out on a 1080 by 1920 logical canvas, drawn scaled into an off-screen
/// target of the size the canvas takes in the window (see <see cref="PortraitCanvas.RenderScale"/>) and then
/// shown centred in whatever size the window has.
/// </summary>
public sealed class ZorGame : Microsoft.Xna.Framework.Game
{
    public const string Title = "Franchise Football";

    private readonly LaunchOptions _options;
    private readonly GraphicsDeviceManager _graphics;
    private readonly PortraitCanvas _canvas;
    private readonly Backdrop _backdrop = new();
    private readonly BackKey _backKey = new();
    private readonly IReadOnlyList<ScriptStep>? _scriptSteps;

    private SpriteBatch? _batch;
    private Texture2D? _pixel;
    private RenderTarget2D? _canvasTarget;
    private GameFonts? _fonts;
    private Desktop? _desktop;
    private FrameLoop? _loop;
    private ScriptDriver? _script;
    private KeyboardFeed? _keyboard;
    private readonly WheelScroll _wheel = new();
    private readonly PointerPresses _presses = new();
    private readonly RedrawPolicy _redraw = new();
    private readonly FrameCounter? _frameCounter;
    private readonly EnginePreload? _preload;
    private readonly DefaultSkin? _skin;
    private MouseState _lastMouse;
    private KeyboardState _lastKeys;
    private Point _lastBackBuffer;
    private bool _wasActive;
    private bool _windowEvent;
    private int _framesDrawn;
    private bool _resizing;
    private bool _windowReady;
    private bool _startEnded;

    public ZorGame(LaunchOptions options, EnginePreload? preload = null, DefaultSkin? skin = null)
    {
        _options = options;
        _preload = preload;
        _skin = skin;
        _scriptSteps = options.ScriptPath is { } script ? GameScript.Parse(File.ReadAllText(script)) : null;
        _frameCounter = options.FrameCounter ? new FrameCounter(Console.Out) : null;
        _graphics = new GraphicsDeviceManager(this)
        {
            // The canvas target is not a power of two and, in a small window, wants mipmaps for a clean downscale.
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = true,
        };

        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var size = options.WindowSize ?? PortraitCanvas.InitialWindowSize(display.Width, display.Height, StoredUiScale());
        var (width, height) = WindowMinimum.Clamp(size.X, size.Y);
        _graphics.PreferredBackBufferWidth = width;
        _graphics.PreferredBackBufferHeight = height;
        _canvas = new PortraitCanvas(width, height);

        Window.Title = Title;
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += OnClientSizeChanged;
        IsMouseVisible = true;
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60.0);
    }

    /// <summary>The user's UI scale from the stored settings; 1 when none is stored or the record cannot be read.</summary>
    private static float StoredUiScale()
    {
        try
        {
            var saver = new ZorEngine20.DataSaver();
            saver.Init();
            return saver.Load<Assets.Scripts.Services.GameSettings>(Assets.Scripts.Services.GameSettings.PREFS_SETTINGS, false)?.UiScale ?? 1f;
        }
        catch (Exception e)
        {
            ZorEngine20.Models.Game.Logger.LogException(e);
            return 1f;
        }
    }

    protected override void LoadContent()
    {
        StartupTimeline.Mark("window and graphics device");
        if (!WindowMinimum.Apply(Window.Handle))
        {
            ZorEngine20.Models.Game.Logger.LogWarning("The window system takes no minimum size; smaller sizes are put back after a resize.");
        }

        _batch = new SpriteBatch(GraphicsDevice);
        _pixel = new Texture2D(GraphicsDevice, 1, 1);
        _pixel.SetData(new[] { Color.White });

        MyraEnvironment.Game = this;
        MyraEnvironment.MouseInfoGetter = MouseInfo;
        TextFieldClipboard.Install();
        SdlPointerEvents.TryWatch(_presses);
        _fonts = GameFonts.Load(GameFonts.DefaultFolder);
        if (_skin is not null)
        {
            Stylesheet.Current = _skin.CreateStylesheet(GraphicsDevice);
        }

        _fonts.ApplyAsDefault(Stylesheet.Current);
        StartupTimeline.Mark("fonts and default stylesheet");

        _desktop = new Desktop
        {
            // Widgets lay out in logical units; the window size reaches them only as the scale they are drawn at.
            TransformOrigin = Vector2.Zero,
            BoundsFetcher = () => new Rectangle(0, 0, PortraitCanvas.LogicalWidth, PortraitCanvas.LogicalHeight),
        };
        new RichTextResources(_fonts, pixel: _pixel).InstallAsDefault();

        _keyboard = new KeyboardFeed(_desktop, Keyboard.GetState);
        MyraEnvironment.DownKeysGetter = _keyboard.ReadDownKeys;
        Window.KeyDown += (_, key) =>
        {
            _windowEvent = true;
            _keyboard.OnKeyDown(key.Key);
        };
        Window.TextInput += (_, text) =>
        {
            _windowEvent = true;
            _keyboard.OnTextInput(text.Character);
        };

        _loop = DesktopInput.CreateLoop(_desktop);
        UiFramework.Install(_loop, _fonts, Stylesheet.Current);
        UI.Navigation.ScreenEntries.Install(_desktop, _loop);
        // Continuations of screen code come back to the frame loop, also outside a tick (the back key).
        SynchronizationContext.SetSynchronizationContext(_loop.Context);
        SeasonTemplates.Register(_loop.Templates);
        GameScenes.Register(_loop.Scenes, new SceneHandoff(preload: _preload));
        if (_scriptSteps is not null)
        {
            // Beside the script: the test that wrote it collects them there.
            var folder = Path.GetDirectoryName(Path.GetFullPath(_options.ScriptPath!)) ?? ".";
            _script = new ScriptDriver(_scriptSteps, _desktop, _loop, folder, Console.Out, _keyboard);
        }

        _loop.Scenes.LoadScene(SceneNames.MainMenu);
        StartupTimeline.Mark("frame loop, screens and scenes registered");
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        _loop?.NotifyQuitting();
        base.OnExiting(sender, args);
    }

    protected override void UnloadContent()
    {
        _desktop?.Dispose();
        _fonts?.Dispose();
        _canvasTarget?.Dispose();
        _pixel?.Dispose();
        _batch?.Dispose();
        base.UnloadContent();
    }

    protected override void Update(GameTime gameTime)
    {
        if (_loop is null)
        {
            return;
        }

        // Back that nobody takes (a scene without screens) leaves the game; the screens ask first. A script's back
        // key counts even when the window has no focus, as under a display without a window manager.
        var scriptedBack = _script?.BackKeyDown ?? false;
        var escape = (IsActive && _keyboard!.IsDown(Keys.Escape)) || scriptedBack;
        var mouseBack = IsActive && Mouse.GetState().XButton1 == ButtonState.Pressed;
        if (_backKey.Pressed(escape, mouseBack) && !_loop.HandleBack())
        {
            Exit();
        }

        var deltaSeconds = (float)gameTime.ElapsedGameTime.TotalSeconds;
        _loop.Tick(deltaSeconds);
        if (_loop.IsQuitRequested)
        {
            _script?.EndOnQuit();
            Exit();
        }

        base.Update(gameTime);
        SkipDrawWhenNothingChanged(deltaSeconds);
        _frameCounter?.EndFrame();
    }

    // A script and a run of a fixed number of frames step with drawn frames: they draw every frame.
    private void SkipDrawWhenNothingChanged(float deltaSeconds)
    {
        // A text box with the keyboard blinks its caret.
        // A press or a release the desktop has not seen yet draws its frames, however briefly the button was down.
        var changed = _loop!.LastTickWasBusy | InputOrWindowChanged() | _desktop?.FocusedKeyboardWidget is TextBox | _presses.HasPending;
        if (_script is null && _options.Frames is null && !_redraw.ShouldDraw(changed, deltaSeconds))
        {
            SuppressDraw();
        }
    }

    // Myra reads the input while it draws, so any change of it draws a frame.
    private bool InputOrWindowChanged()
    {
        var mouse = Mouse.GetState();
        var keys = Keyboard.GetState();
        var presentation = GraphicsDevice.PresentationParameters;
        var backBuffer = new Point(presentation.BackBufferWidth, presentation.BackBufferHeight);
        var changed = _windowEvent || mouse != _lastMouse || keys != _lastKeys || backBuffer != _lastBackBuffer || IsActive != _wasActive;
        (_lastMouse, _lastKeys, _lastBackBuffer, _wasActive, _windowEvent) = (mouse, keys, backBuffer, IsActive, false);
        return changed;
    }

    /// <summary>
    /// Before the first frame, one plain frame in the backdrop's colour: the window's drawing surface takes the
    /// window's size only once something was shown, and the first frame drawn before that showed a strip of it.
    /// </summary>
    protected override bool BeginDraw()
    {
        if (!base.BeginDraw())
        {
            return false;
        }

        if (!_windowReady)
        {
            _windowReady = true;
            GraphicsDevice.SetRenderTarget(null);
            GraphicsDevice.Clear(_backdrop.Band);
            GraphicsDevice.Present();
        }

        return true;
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_batch is null || _pixel is null || _desktop is null)
        {
            return;
        }

        _redraw.Drawn();

        // The script steps with the frames Myra reads input in, so that no press or release falls between two.
        _script?.Advance();
        _frameCounter?.BeginDraw();
        var presentation = GraphicsDevice.PresentationParameters;
        _canvas.Resize(presentation.BackBufferWidth, presentation.BackBufferHeight);
        if (_canvas.FillsWindowPixelForPixel)
        {
            // No band around the canvas and nothing to scale: the widgets go straight to the window.
            RenderDesktop(null);
        }
        else
        {
            var target = CanvasTarget();
            RenderDesktop(target);
            ShowCanvas(target);
        }

        base.Draw(gameTime);
        _keyboard?.EndFrame();
        SaveScriptShot();
        CountFrame();
    }

    // The drawing's time includes its present: a software renderer does much of its work there.
    protected override void EndDraw()
    {
        base.EndDraw();
        if (_framesDrawn > 0 && !_startEnded)
        {
            _startEnded = true;
            StartupTimeline.End("first frame drawn and presented");
            foreach (var line in _frameCounter is null ? [] : StartupTimeline.Lines())
            {
                Console.Out.WriteLine(line);
            }
        }

        _frameCounter?.EndDraw();
    }

    // Made anew when the window's size changes what the canvas is drawn at.
    private RenderTarget2D CanvasTarget()
    {
        var size = _canvas.RenderSize;
        if (_canvasTarget is not null && _canvasTarget.Bounds.Size == size && _canvasTarget.LevelCount > 1 == _canvas.NeedsMipmaps)
        {
            return _canvasTarget;
        }

        _canvasTarget?.Dispose();
        _canvasTarget = new RenderTarget2D(GraphicsDevice, size.X, size.Y, _canvas.NeedsMipmaps, SurfaceFormat.Color, DepthFormat.None);
        return _canvasTarget;
    }

    /// <summary>Draws the widgets at the canvas's drawn size into the target, or into the window when none is given.</summary>
    private void RenderDesktop(RenderTarget2D? target)
    {
        var size = _canvas.RenderSize;
        GraphicsDevice.SetRenderTarget(target);
        GraphicsDevice.Clear(_backdrop.Canvas);
        _desktop!.Scale = new Vector2((float)size.X / PortraitCanvas.LogicalWidth, (float)size.Y / PortraitCanvas.LogicalHeight);
        _desktop.Render();
        if (target is not null)
        {
            GraphicsDevice.SetRenderTarget(null);
        }
    }

    // The bands and their trim, then the canvas over its place; it is opaque, so it is copied without blending.
    private void ShowCanvas(RenderTarget2D target)
    {
        GraphicsDevice.Clear(_backdrop.Band);
        _batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.PointClamp);
        _backdrop.DrawEdges(_batch, _pixel!, _canvas);
        _batch.End();
        var sampler = _canvas.ShownPixelForPixel ? SamplerState.PointClamp : SamplerState.LinearClamp;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, sampler);
        _batch.Draw(target, _canvas.Destination, Color.White);
        _batch.End();
    }

    private void SaveScriptShot()
    {
        if (_script is null)
        {
            return;
        }

        if (_script.TakeShotRequest() is { } path)
        {
            ScreenCapture.SaveBackBufferPng(GraphicsDevice, path);
        }

        if (_script.IsFinished)
        {
            Exit();
        }
    }

    private void CountFrame()
    {
        _framesDrawn++;
        if (_options.Frames is not { } frames || _framesDrawn < frames)
        {
            return;
        }

        if (_options.ScreenshotPath is { } path)
        {
            ScreenCapture.SaveBackBufferPng(GraphicsDevice, path);
        }

        Exit();
    }

    // While a script runs, its pointer stands in for the mouse; it is already in the desktop's drawn units.
    private MouseInfo MouseInfo()
    {
        var pointer = _script is { IsFinished: false } script ? script.Mouse : MouseOnCanvas();
        return _desktop is null ? pointer : _wheel.Take(pointer, _desktop.Widgets);
    }

    private MouseInfo MouseOnCanvas()
    {
        var info = MyraEnvironment.DefaultMouseInfoGetter();
        info.Position = _canvas.ToRendered(info.Position);
        return _presses.Read(info, _canvas.ToRendered);
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        _windowEvent = true;
        var bounds = Window.ClientBounds;
        if (_resizing || bounds.Width <= 0 || bounds.Height <= 0)
        {
            return;
        }

        if (bounds.Width == _graphics.PreferredBackBufferWidth && bounds.Height == _graphics.PreferredBackBufferHeight)
        {
            return;
        }

        // Where the window system would not hold the minimum, the resize that went below it is undone here.
        var (width, height) = WindowMinimum.Clamp(bounds.Width, bounds.Height);
        _resizing = true;
        _graphics.PreferredBackBufferWidth = width;
        _graphics.PreferredBackBufferHeight = height;
        _graphics.ApplyChanges();
        _resizing = false;
    }
}
