# Shared by play.sh, test.sh, dev.sh and .ci/run, which set `root` to the repository's folder.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

graphics_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1)

fail() {
  echo "$1" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Fernhollow needs the .NET 10 SDK: install it from https://dot.net and try again."

# Installs those of the given Debian packages that are missing. Other systems are left to look after themselves.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local installed missing=() package as_root=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}..." >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    fail "Could not install them. As root, run: apt-get install ${missing[*]}"
}

# Builds the project in a folder unless it is newer than every source, and sets `program` to its assembly.
build() {
  local name stamp log
  name=$(basename "$1")
  program="$root/artifacts/bin/$name/debug/$name.dll"
  stamp="$root/artifacts/$name.built"
  if [ -f "$program" ] && [ -f "$stamp" ] &&
    [ -z "$(find "$root/src" "$root/tools" "$root"/*.props -newer "$stamp" -print -quit)" ]; then
    return 0
  fi

  echo "Building $name..." >&2
  mkdir -p "$root/artifacts"
  # Each build marks its own start, so that two scripts building at once do not take each other's mark.
  touch "$stamp.$$"
  log=$(dotnet build "$root/$1" --verbosity quiet -consoleLoggerParameters:NoSummary 2>&1) || { rm -f "$stamp.$$"; fail "$log"; }
  mv "$stamp.$$" "$stamp"
}

# Starts a virtual screen that lasts until this script ends, unless there is a screen already.
need_screen() {
  [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ] || return 0
  need_packages xvfb
  local number
  exec 3< <(exec Xvfb -displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset 2>/dev/null)
  screen_process=$!
  trap 'kill "$screen_process" 2>/dev/null' EXIT
  read -r -u 3 number || fail "Could not start a virtual screen. Check that Xvfb runs."
  export DISPLAY=":$number"
}
