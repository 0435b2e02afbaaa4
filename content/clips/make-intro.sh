#!/usr/bin/env bash
# Draws the title screen's intro clip (intro.gif): a pitch seen from above, a ball running a
# figure-eight over it, and the app's name. Needs ImageMagick; run from anywhere.
# Every frame covers the whole picture (unchanged pixels transparent): the decoder the app uses
# does not take frames that cover only part of it.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
font="$here/../fonts/DejaVuSans-Bold.ttf"
width=438 height=512 frames=30 delay=7   # delay in hundredths of a second
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

stripes=()
for band in 0 1 2 3 4 5 6 7; do
  colour=$([ $((band % 2)) -eq 0 ] && echo '#2E7D32' || echo '#388E3C')
  stripes+=(-fill "$colour" -draw "rectangle 0,$((band * height / 8)) $width,$(((band + 1) * height / 8))")
done
lines=(-fill none -stroke white -strokewidth 3
  -draw "rectangle 24,24 $((width - 24)),$((height - 24))"
  -draw "line 24,$((height / 2)) $((width - 24)),$((height / 2))"
  -draw "circle $((width / 2)),$((height / 2)) $((width / 2 + 60)),$((height / 2))"
  -draw "rectangle $((width / 2 - 110)),24 $((width / 2 + 110)),104"
  -draw "rectangle $((width / 2 - 55)),24 $((width / 2 + 55)),54"
  -draw "rectangle $((width / 2 - 110)),$((height - 104)) $((width / 2 + 110)),$((height - 24))"
  -draw "rectangle $((width / 2 - 55)),$((height - 54)) $((width / 2 + 55)),$((height - 24))"
  -stroke none -fill white -draw "circle $((width / 2)),$((height / 2)) $((width / 2 + 4)),$((height / 2))")
convert -size ${width}x${height} xc:'#2E7D32' "${stripes[@]}" "${lines[@]}" "$work/pitch.png"

for ((i = 0; i < frames; i++)); do
  read -r x y < <(awk -v t="$i" -v n="$frames" -v w="$width" -v h="$height" \
    'BEGIN { a = 6.2831853 * t / n; printf "%d %d\n", w / 2 + 130 * sin(a), h / 2 - 150 * sin(2 * a) }')
  convert "$work/pitch.png" \
    -fill '#00000055' -draw "ellipse $((x + 6)),$((y + 9)) 13,7 0,360" \
    -fill white -stroke '#202020' -strokewidth 2 -draw "circle $x,$y $((x + 12)),$y" \
    -stroke none -fill '#202020' -draw "circle $x,$y $((x + 4)),$y" \
    -font "$font" -pointsize 58 -gravity south \
    -fill '#00000088' -annotate +3+39 'Matchday' -fill white -annotate +0+42 'Matchday' \
    "$work/frame-$(printf '%02d' "$i").png"
done
convert -delay "$delay" -loop 0 "$work"/frame-*.png +dither -colors 64 -layers OptimizeTransparency "$here/intro.gif"
