layout(location = 0) in vec4 positionAndSpot;
layout(location = 1) in vec4 formAndSurface;
layout(location = 2) in vec2 borderAndBlur;
layout(location = 3) in vec4 cornerColor;
layout(location = 4) in vec4 cornerBorderColor;

uniform vec4 screen;

out vec2 spot;
out vec4 color;
flat out vec4 form;
flat out vec2 edge;
flat out vec4 borderColor;

void main()
{
    spot = positionAndSpot.zw;
    color = cornerColor;
    form = formAndSurface;
    edge = vec2(borderAndBlur.x, 1.0 / borderAndBlur.y);
    borderColor = cornerBorderColor;
    gl_Position = vec4(positionAndSpot.xy / screen.xy * 2.0 - 1.0, 0.0, 1.0);
}
