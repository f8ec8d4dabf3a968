# Shared by ./play, ./test and ./drive, which set $root to the checkout.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian packages, one a line: name, then what it is for.
drawing_packages="libfontconfig1 finding fonts
fonts-noto-cjk Chinese, Japanese and Korean text
fonts-noto-core Latin and Thai text
fonts-noto-color-emoji emoji in the names that players type"

window_packages="libx11-6 the window
libxext6 the window
libxcursor1 the mouse cursor
libxi6 the mouse
libxfixes3 the mouse
libxrandr2 the size of the desktop
libpulse0 sound
libgl1 fast drawing
libgl1-mesa-dri fast drawing"

window_test_packages="xvfb a display for the window test
xdotool its clicks and keys
openbox a window manager, which takes the mouse buttons first"

# install_missing LIST...: installs what a Debian machine lacks. Other systems bring their own fonts and libraries.
install_missing() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local installed name reason missing=() sudo=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n')
  while read -r name reason; do
    grep -qxF "installed $name" <<<"$installed" && continue
    echo "Installing $name, for $reason." >&2
    missing+=("$name")
  done < <(printf '%s\n' "$@")
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2 </dev/null || true
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" \
    >/dev/null </dev/null || {
    echo "Could not install: ${missing[*]}" >&2
    exit 1
  }
}

require_dotnet() {
  command -v dotnet >/dev/null && return
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# build_if_stale PROJECT_FOLDER: costs next to nothing when no source is newer than the stamp that a build leaves
# (see Directory.Build.targets). A folder's own time tells of deleted and renamed files.
build_if_stale() {
  local stamp="$root/artifacts/bin/${1##*/}/release/built" output
  require_dotnet
  if [ -e "$stamp" ] && [ -z "$(find "$root/src" "$root/$1" "$root"/Directory.* -newer "$stamp" -print -quit)" ]; then
    return
  fi
  [ ! -t 2 ] || echo "Building..." >&2
  output=$(dotnet build "$root/$1" -c Release -v q -m:1 -nodeReuse:false -clp:NoSummary 2>&1 </dev/null) || {
    echo "$output" >&2
    exit 1
  }
}
