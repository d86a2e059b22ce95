# Shared by ./run, ./test and ./dev: installs what the machine lacks and builds what has changed.
set -euo pipefail

ROOT="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxrandr2 libxss1 libasound2
  libfontconfig1 fonts-morisawa-bizud-gothic fonts-morisawa-bizud-mincho)
OFFSCREEN_PACKAGES=(libegl1 libegl-mesa0)
WINDOW_TEST_PACKAGES=(xvfb xdotool libxdamage1)

fail() {
  echo "$*" >&2
  exit 1
}

# Installs those of the named Debian packages that are missing. Other systems bring their own.
install_packages() {
  command -v dotnet > /dev/null || fail "Kelvoran needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
  command -v dpkg-query > /dev/null || return 0
  local present missing=() name sudo=()
  # Newer releases renamed some libraries with the suffix t64.
  present="$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" "${@/%/t64}" 2> /dev/null || true)"
  for name; do
    grep -qxE "installed $name(t64)?" <<< "$present" || missing+=("$name")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || sudo=(sudo)
  echo "Installing ${missing[*]}" >&2
  "${sudo[@]}" apt-get update -qq >&2
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# when_changed NAME COMMAND...: runs the command unless no source has changed since it last succeeded.
when_changed() {
  local stamp="$ROOT/artifacts/stamps/$1"
  shift
  if [[ -e $stamp && -z "$(cd "$ROOT" && find src tools content Directory.* -newer "$stamp" -print -quit)" ]]; then
    return
  fi
  mkdir -p "$(dirname "$stamp")"
  # Dated from the start, so that an edit made during the build is not missed.
  touch "$stamp.started"
  "$@"
  mv "$stamp.started" "$stamp"
}

# Builds a project or the solution, and stays quiet unless that fails.
build() {
  local output
  echo "Building $1" >&2
  output="$(dotnet build "$ROOT/$1" -c Release -v q 2>&1)" || fail "$output"
}

program() {
  echo "$ROOT/artifacts/bin/$1/release/Kelvoran.$1.dll"
}

build_content() {
  build tools/ContentBuilder
  (cd "$ROOT" && dotnet "$(program ContentBuilder)" >&2)
}

# start FOLDER ARGUMENTS...: brings the content and a program up to date, then becomes that program.
start() {
  local folder=$1 name=${1##*/}
  shift
  [[ -d $ROOT/artifacts/content && -e $(program "$name") ]] || rm -rf "$ROOT/artifacts/stamps"
  when_changed content build_content
  when_changed "$name" build "$folder"
  exec dotnet "$(program "$name")" "$@"
}
