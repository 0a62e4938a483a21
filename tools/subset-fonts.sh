#!/usr/bin/env bash
# Remakes src/Veltrop.Content/fonts. Run it when a text gains a Chinese, Japanese or Korean character,
# or Icons.cs an icon. Needs npm and pyftsubset (fonttools).
set -euo pipefail
cd "$(dirname "$0")/../src/Veltrop.Content"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# subset NAME PACKAGE FILE LICENCE OPTION...
subset() {
  local name=$1 package=$2 file=$3 licence=$4
  shift 4
  tar -xzf "$work/$(cd "$work" && npm pack --silent "$package")" -C "$work"
  pyftsubset "$work/package/$file" --output-file="fonts/$name.ttf" \
    --layout-features=kern --no-hinting --notdef-outline "$@"
  cp "$work/package/$licence" "fonts/$name.LICENSE.txt"
  rm -r "$work/package"
}

# The characters of a language's texts, and those of its own name, which every language shows.
characters() {
  cat "texts/$1.json"
  echo "$2"
}

subset Nunito @expo-google-fonts/nunito@0.4.2 900Black/Nunito_900Black.ttf LICENSE_FONT \
  --unicodes=20-17F,400-45F,1E9E,2010-2027,202F,20AC,2116,2212
subset MPlusRounded @expo-google-fonts/m-plus-rounded-1c@0.4.4 800ExtraBold/MPLUSRounded1c_800ExtraBold.ttf \
  LICENSE_FONT --text="$(characters ja 日本語)"
subset NotoSansSC @expo-google-fonts/noto-sans-sc@0.4.3 800ExtraBold/NotoSansSC_800ExtraBold.ttf LICENSE_FONT \
  --text="$(characters zh-Hans 中文简体)"
subset NotoSansTC @expo-google-fonts/noto-sans-tc@0.4.3 800ExtraBold/NotoSansTC_800ExtraBold.ttf LICENSE_FONT \
  --text="$(characters zh-Hant 中國傳統的)"
subset NotoSansKR @expo-google-fonts/noto-sans-kr@0.4.3 800ExtraBold/NotoSansKR_800ExtraBold.ttf LICENSE_FONT \
  --text="$(characters ko 한국어)"
subset Phosphor @phosphor-icons/web@2.1.2 src/fill/Phosphor-Fill.ttf LICENSE \
  --unicodes="$(grep -oP '\\u\K[0-9A-F]{4}' fonts/Icons.cs | paste -sd,)"
